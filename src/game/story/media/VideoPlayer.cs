using Brambleshire.Engine.Audio;

namespace Brambleshire.Game.Story.Media;

/// <summary>Plays a film below its node. A film is a template whose clip "film" acts it out, with its music in a sound source.</summary>
public sealed class VideoPlayer : Component
{
    private const string FilmClip = "film";

    private Node? _film;

    /// <summary>Raised at the film's end with an empty text, or with the reason why it cannot be played.</summary>
    public event Action<string>? Ended;

    /// <summary>Loads the film at that address and plays it. Content has no extensions, so one is passed over.</summary>
    public void PlayFrom(string address) => Catalog.Load<Template>(Path.ChangeExtension(address, null)).Then(load =>
    {
        if (IsDestroyed)
            return;

        if (load.Result is { } film)
        {
            Show(film);
            Catalog.Release(film);
            Play();
        }
        else
            Ended?.Invoke($"The film '{address}' cannot be played: {load.Error?.Message}");
    });

    /// <summary>Puts a film up at its first frame.</summary>
    public void Show(Template film)
    {
        _film?.Destroy();
        var clips = film.Instantiate<ClipPlayer>(Node);
        clips.Sample(FilmClip, 0);
        _film = clips.Node;
    }

    public void Play()
    {
        _film?.Require<ClipPlayer>().Play(FilmClip, () => Ended?.Invoke(""));
        if (Managers.AudioManager.IsMusicEnabled)
            _film?.Get<SoundSource>()?.Play();
    }

    /// <summary>Holds the picture where it is, without reporting an end.</summary>
    public void Stop()
    {
        _film?.Require<ClipPlayer>().Freeze();
        _film?.Get<SoundSource>()?.Stop();
    }
}
