using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Commands.Ui;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>Pictures each window that comes to the top in both orientations, unless another play on the same folder was first.</summary>
public sealed class WindowShots
{
    private const int FramesToFillIn = 75;
    private const int FramesToTurn = 40;

    private readonly Play _play;
    private readonly string _folder;
    private readonly HashSet<string> _met = [];
    private IWindowView? _subject;
    private int _framesShown;

    public WindowShots(Play play, string folder)
    {
        (_play, _folder) = (play, folder);
        play.Stepped += Watch;
    }

    /// <summary>Holds the script back until the window on top has had its picture taken.</summary>
    public void Linger() => _play.WaitFor(() => _subject is null, 2 * FramesToFillIn * Clock.FrameSeconds);

    private void Watch()
    {
        if (Input.PointerHeld || _play.State<Stage>().IsShowing)
            return;

        var top = OpenWindows.All.LastOrDefault();
        if (top is { Status: Status.Opened } && _met.Add(top.WindowId) && TryClaim(top.WindowId))
            (_subject, _framesShown) = (top, 0);
        if (_subject != top || _framesShown > FramesToFillIn)
            _subject = null;

        // Once straight away, in case it does not stay, and again when its contents have flown in.
        if (_subject is not null && _framesShown++ % FramesToFillIn == 0)
            Take(_subject.WindowId);
    }

    private bool TryClaim(string id)
    {
        try
        {
            File.Open(Path.Combine(_folder, id), FileMode.CreateNew).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // A turned window lays itself out again and pops its parts back in, which takes a little game time; the play's own clock
    // stands still meanwhile.
    private void Take(string id)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            var (width, height) = _play.Size;
            Renderer.SavePng(Path.Combine(_folder, $"{id}.{(height > width ? "portrait" : "landscape")}.png"));
            _play.Resize(new(height, width));
            for (var frame = 0; frame < FramesToTurn; frame++)
                FrameLoop.Step();
        }
    }
}
