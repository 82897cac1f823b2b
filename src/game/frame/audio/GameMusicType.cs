namespace Brambleshire.Game.Frame.Audio;

/// <summary>The music tracks, by their place in the list of music.</summary>
public enum GameMusicType
{
    MainGameMusic = 0,
    CoreMusic = 1,
    AdditionalMusic = 2,
}
