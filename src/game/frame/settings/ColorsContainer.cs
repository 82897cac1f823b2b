namespace Brambleshire.Game.Frame.Settings;

/// <summary>Colours by id.</summary>
public sealed class ColorsContainer : Asset, ISOContainer<ColorCollection>
{
    [Authored] private ColorCollection[] _collection = [];

    public ColorCollection[] GetAllItems() => _collection;

    /// <summary>White for an unknown id.</summary>
    public Colour GetColorById(string id) => Array.Find(_collection, entry => entry.id == id)?.color ?? Colour.White;
}

/// <summary>One entry of a <see cref="ColorsContainer"/>.</summary>
public sealed class ColorCollection
{
    public string id = "";
    public Colour color = Colour.White;
}
