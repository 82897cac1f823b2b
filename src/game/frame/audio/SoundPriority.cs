namespace Brambleshire.Game.Frame.Audio;

/// <summary>What a sound may do when many are playing.</summary>
public enum SoundPriority
{
    None = 0,

    /// <summary>Refused when the limit of sounds is reached.</summary>
    Low = 1,

    /// <summary>Plays beyond the limit.</summary>
    High = 2,

    /// <summary>Stops every other effect first.</summary>
    Exclusively = 3,
}
