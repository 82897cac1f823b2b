namespace Brambleshire.Game.Ui.Flights;

/// <summary>A group of fly presets.</summary>
public sealed class FlySetting : Asset
{
    public List<FlySet> sets = [];

    public FlySet? GetSetByName(string id) => sets.Find(set => set.id == id);
}
