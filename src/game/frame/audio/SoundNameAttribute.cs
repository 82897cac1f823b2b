namespace Brambleshire.Game.Frame.Audio;

/// <summary>Marks an authored text as the name of a sound in one of the lists, so that the content check looks it up.</summary>
public sealed class SoundNameAttribute(SoundSourceListType list = SoundSourceListType.Meta) : NameAttribute
{
    public override string? Fault(string name) =>
        Assets.Find<SoundsConfig>(SoundsConfig.Location)?.GetSoundByName(name, list) is null
            ? $"there is no sound '{name}' in the {list} list of {SoundsConfig.Location}"
            : null;
}
