using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Frame.Audio;

/// <summary>The audio service's place in the scene: the listener, and the sources of the effects, the music and the ambience.</summary>
internal sealed class AudioPresenter
{
    public AudioPresenter()
    {
        AudioListener = new Node("LISTENER", Root).Add<SoundListener>();
        Effects = new SoundEffects(Root);
        Music = new LoopingTrack(Root.Add<SoundSource>());
        Ambience = new LoopingTrack(Root.Add<SoundSource>());
    }

    public Node Root { get; } = new("AUDIO");

    public SoundListener AudioListener { get; }

    public SoundEffects Effects { get; }

    public LoopingTrack Music { get; }

    public LoopingTrack Ambience { get; }

    public void Destroy()
    {
        Effects.StopAll();
        Music.Stop();
        Ambience.Stop();
        Root.Destroy();
    }
}
