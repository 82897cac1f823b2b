using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Frame.Audio;

/// <summary>A sound as the game asks for it: its name, its file and its own volume.</summary>
public sealed class SoundData : ICheckable
{
    public string soundName = "";

    /// <summary>Loaded for each playing, and released after it.</summary>
    public AssetReference<Sound>? audioClipReference;

    /// <summary>Used in place of the reference, and without a wait.</summary>
    public Sound? audioClip;

    public float volume = 1;

    public IEnumerable<string> Faults() =>
        audioClip is null && audioClipReference is not { IsSet: true } ? [$"the sound '{soundName}' has no clip"] : [];

    /// <summary>Calls back with null when the clip cannot be loaded.</summary>
    internal void Load(Action<Sound?> loaded)
    {
        if (audioClip is not null || audioClipReference is null)
            loaded(audioClip);
        else
            Catalog.Load<Sound>(audioClipReference.Key).Then(load => loaded(load.Result));
    }

    internal void Release(Sound? clip)
    {
        if (audioClip is null && clip is not null)
            Catalog.Release(clip);
    }
}
