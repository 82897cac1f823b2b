using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>
/// Notes, for the pictures of <c>./dev shots</c>, where a play meets each window, and touches nothing: the play goes exactly as it
/// does under test. A second run of the play, on the same seed, goes the same way to one of these places, and there it stops and
/// takes its time over the pictures (see <see cref="WindowShots"/>).
/// </summary>
public sealed class WindowMeetings
{
    private readonly Play _play;
    private readonly string _notes;
    private readonly string _language;
    private readonly Dictionary<string, ShotCue> _met = [];
    private ShotCue? _onTop;

    /// <param name="notes">The file to which each process of the play adds its own.</param>
    public WindowMeetings(Play play, string notes)
    {
        (_play, _notes) = (play, notes);
        _language = (play.Options.Language ?? LanguageCode.EN).ToString();
        play.Stepped += Watch;
    }

    /// <summary>
    /// Adds what this process met to the notes: the first meeting with each window, or, where that was too short to picture, a
    /// later one that stayed longer. The loading screen, for one, stands for a few frames before its own window opens in its place.
    /// </summary>
    public void Write() => File.AppendAllLines(_notes, _met.Values.Select(cue => cue.ToString()));

    private void Watch()
    {
        var top = PictureSubject.Find(_play, _language);
        if (top is null || top.WindowId != _onTop?.WindowId)
            _onTop = null;
        if (top is null)
            return;

        _onTop = _onTop is { } staying
            ? staying with { FramesOnTop = staying.FramesOnTop + 1 }
            : new ShotCue(top.WindowId, _play.Restarts, Clock.Frame, 1, _play.Repeats);
        if (!_met.TryGetValue(top.WindowId, out var noted) || noted.Frame == _onTop.Frame || Outlasts(_onTop, noted))
            _met[top.WindowId] = _onTop;
    }

    private static bool Outlasts(ShotCue later, ShotCue first) => !first.IsLongEnough && later.FramesOnTop > first.FramesOnTop;
}
