namespace Brambleshire.Game.Frame.Settings;

/// <summary>A settings asset that holds an array of entries.</summary>
public interface ISOContainer<out T>
{
    /// <summary>The array itself, not a copy.</summary>
    T[] GetAllItems();
}
