namespace Brambleshire.Engine.Audio;

/// <summary>How buttons and clips play their effects, so that a game can put them under its own switch and limits.</summary>
public static class UiSounds
{
    static UiSounds() => FrameLoop.Resetting += () => Player = null;

    /// <summary>Plays the effects. Without one they go straight to the mixer.</summary>
    public static Action<Sound>? Player { get; set; }

    public static void Play(Sound? sound)
    {
        if (sound is null)
            return;

        if (Player is null)
            Mixer.Add(new Voice(sound, Clock.UnscaledTime));
        else
            Player(sound);
    }
}
