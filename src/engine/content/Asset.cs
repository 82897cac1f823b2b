namespace Brambleshire.Engine.Content;

/// <summary>Content that exists once and is shared by all who name it: settings, a sprite, a sound, a clip, a template.</summary>
public abstract class Asset
{
    /// <summary>Where <see cref="Assets"/> finds it; empty for one written in place or made by code.</summary>
    public string AssetPath { get; internal set; } = "";

    /// <summary>The last step of the path.</summary>
    public string AssetName => NameOf(AssetPath);

    /// <summary>The last step of a path: a file's name, or an entry's in a library.</summary>
    internal static string NameOf(string path) => path[(path.LastIndexOfAny(['/', '#']) + 1)..];

    public override string ToString() => $"{GetType().Name} {AssetPath}";

    /// <summary>Called once, when its authored members are filled.</summary>
    protected internal virtual void OnLoaded()
    {
    }

    /// <summary>Called when the catalog's last holder lets go. Drop only what can be made again: others may still use the asset.</summary>
    protected internal virtual void OnReleased()
    {
    }
}
