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

    /// <summary>Adds what this process met to the notes, the first meeting with each window.</summary>
    public void Write() => File.AppendAllLines(_notes, _met.Values.Select(cue => cue.ToString()));

    private void Watch()
    {
        var top = PictureSubject.Find(_play, _language);
        if (top is null || top.WindowId != _onTop?.WindowId)
            _onTop = null;

        if (_onTop is { } staying)
            _met[staying.WindowId] = _onTop = staying with { FramesOnTop = staying.FramesOnTop + 1 };
        else if (top is not null && !_met.ContainsKey(top.WindowId))
            _met[top.WindowId] = _onTop = new ShotCue(top.WindowId, _play.Restarts, Clock.Frame, 1);
    }
}
