/*
 * Shows a film through VideoPlayer and closes itself when the film ends, fails or is skipped. All
 * three ways meet in OnVideoWatched, which logs an error if there is one, reports the watched step
 * and closes. The skip button is hidden on creation and appears after a delay counted from
 * opening.
 */
using System.Collections;

namespace Brambleshire.Game.Story.Media;

/// <summary>Plays a film over the whole screen, and after a while lets the player skip it.</summary>
public sealed class PlayVideoWindow : BaseWindow
{
    private const string FilmsFolder = "story/films";
    private const int VideoStartedStep = 3;
    private const int VideoWatchedStep = 4;

    [Authored] private VideoPlayer _videoPlayer = null!;
    [Authored] private Node _skipButton = null!;
    [Authored] private Dictionary<string, Template> _availableVideoClips = [];
    [Authored] private float _timeToShowSkipBtn = 8;

    private static AnalyticsController Analytics => Locator.GetService<AnalyticsController>();

    public void PlayVideoClipFromStreamingAssets(string videoName, string videoFormat)
    {
        // VideoPlayer drops the extension, so "intro" with ".mp4" loads "story/films/intro".
        _videoPlayer.PlayFrom($"{FilmsFolder}/{videoName}{videoFormat}");
        Analytics.TrackTutorialState(VideoStartedStep);
    }

    public void ChangeVideoClip(string clipName, bool autoplay)
    {
        // An unknown clip closes the window at once, without reporting a step.
        if (GetVideoClip(clipName) is not { } film)
        {
            Close();
            return;
        }

        _videoPlayer.Show(film);
        if (autoplay)
            _videoPlayer.Play();
    }

    public Template? GetVideoClip(string clipName) => _availableVideoClips.GetValueOrDefault(clipName);

    public void SkipVideo()
    {
        _videoPlayer.Stop();
        // Stop does not raise Ended, so the ending is run by hand; the empty text means no error.
        OnVideoWatched("");
    }

    public override void OnBackButtonClick()
    {
    }

    protected override void OnCreated()
    {
        _videoPlayer.Ended += OnVideoWatched;
        _skipButton.SetActive(false);
    }

    protected override void OnOpen() => StartRoutine(OfferSkip());

    private IEnumerator OfferSkip()
    {
        yield return Wait.Seconds(_timeToShowSkipBtn);
        _skipButton.SetActive(true);
    }

    private void OnVideoWatched(string error)
    {
        // A film that cannot play still counts as watched and closes the window, so the player is
        // not left on an empty screen.
        if (error != "")
            DebugLogAdvanced.LogError(error);
        Analytics.TrackTutorialState(VideoWatchedStep);
        Close();
    }
}
