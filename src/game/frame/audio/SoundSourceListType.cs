namespace Brambleshire.Game.Frame.Audio;

/// <summary>The list in which a sound's name is looked up: that of the round (Core), of the events, or else of the meta game.</summary>
public enum SoundSourceListType
{
    None = 0,
    Meta = 1,
    Core = 2,
    Event = 3,
}
