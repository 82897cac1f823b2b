using System.Diagnostics;
using System.Globalization;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Localization;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Commands.Ui;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>
/// Pictures each window that comes to the top in both orientations, unless another play on the same folder was first. A set of
/// pictures is of one size and one language: a window met while the play shows another language waits for another play, and
/// one met after the play has resized is pictured at the size that the play began at.
/// </summary>
public sealed class WindowShots
{
    private const int FramesToFillIn = 75;
    private const int FramesToTurn = 40;
    private const int FramesToTake = 3 * FramesToTurn;

    // A picture is written under this ending until the window has been pictured both ways.
    private const string Unfinished = ".part";

    // How long a play waits for a window that another one is turning, and how often it looks.
    private static readonly TimeSpan ClaimPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan ClaimPoll = TimeSpan.FromMilliseconds(50);

    // Lines during which no picture is taken: a check looks at the game as the line before left it, and a player's single input
    // takes no longer than without the pictures.
    private static readonly string[] Quick = ["until", "expect", "tap", "back", "key", "type", "drag", "wheel", "hold", "resize", "clock"];

    private readonly Play _play;
    private readonly string _folder;
    private readonly string _language;
    private readonly HashSet<string> _met = [];
    private readonly HashSet<string> _taken = [];
    private IWindowView? _subject;
    private int _framesShown;
    private bool _isDue;
    private bool _isTaking;
    private bool _isHeldBack;
    private bool _isWaiting;

    public WindowShots(Play play, string folder)
    {
        (_play, _folder) = (play, folder);
        _language = (play.Options.Language ?? LanguageCode.EN).ToString();
        play.Stepped += Watch;
        play.Stepping += TakeWhenDue;
    }

    /// <summary>Holds the script back until the window on top has had its picture taken.</summary>
    public void Linger()
    {
        (_isHeldBack, _isWaiting) = (false, false);
        _play.WaitFor(() => _subject is null, 2 * FramesToFillIn * Clock.FrameSeconds);
    }

    /// <summary>
    /// Takes what pictures are due before a line, unless it is a check or a wait. A check goes first, so that the pictures' time
    /// does not take away a toast that it waits for, and a wait takes them within its own time when that is long enough.
    /// </summary>
    public void LingerBefore(string line)
    {
        var command = line.TrimStart().Split(' ')[0];
        if (command is not ("until" or "expect" or "wait"))
            Linger();
        (_isHeldBack, _isWaiting) = (Quick.Contains(command), command == "wait");
    }

    private bool ShowsOwnLanguage =>
        string.Equals(Preferences.GetString(LocalizationManager.GAME_LANGUAGE, _language), _language, StringComparison.OrdinalIgnoreCase);

    private void Watch()
    {
        if (_isTaking || Input.PointerHeld || _play.State<Stage>().IsShowing)
            return;

        var top = OpenWindows.Shown.LastOrDefault();
        if (_subject != top || _framesShown > FramesToFillIn)
            _subject = null;
        if (_subject is null && top is { Status: Status.Opened } && ShowsOwnLanguage && !_met.Contains(top.WindowId))
            (_subject, _framesShown) = (top, 0);

        // Once straight away, in case it does not stay, and again when its contents have flown in.
        if (_subject is not null && _framesShown++ % FramesToFillIn == 0)
            _isDue = true;
    }

    // Before the next frame rather than after this one: a check that waits for a toast sees the frame that shows it before the
    // pictures take their game time.
    private void TakeWhenDue()
    {
        if (!_isDue || _subject is null || _isHeldBack || (_isWaiting && _play.FramesLeft < FramesToTake))
            return;

        // A window is claimed only when its first picture is taken, so that one which goes before it can be falls to another play.
        _isDue = false;
        var id = _subject.WindowId;
        if (!_met.Contains(id) && !(_met.Add(id) && (TryClaim(id) || AwaitClaim(id))))
        {
            _subject = null;
            return;
        }

        _isTaking = true;
        Take(id);
        _isTaking = false;
    }

    /// <summary>
    /// A claim holds the claiming play's process, so that one left by a play that ended while its window turned, with no picture
    /// finished, can be taken over.
    /// </summary>
    private bool TryClaim(string id)
    {
        var claim = Path.Combine(_folder, id);
        try
        {
            using var writer = new StreamWriter(new FileStream(claim, FileMode.CreateNew));
            writer.Write(Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
            return true;
        }
        catch (IOException) when (IsLeftOver(id))
        {
            File.Delete(claim);
            return TryClaim(id);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Holds the play while another one that claimed the window turns it: the loading screen is claimed by every play that starts,
    /// and given up as it goes, so the one play in which it stays would otherwise find it claimed.
    /// </summary>
    private bool AwaitClaim(string id)
    {
        var patience = Stopwatch.StartNew();
        while (patience.Elapsed < ClaimPatience && !IsPictured(id))
        {
            Thread.Sleep(ClaimPoll);
            if (TryClaim(id))
                return true;
        }

        return false;
    }

    private bool IsPictured(string id) =>
        File.Exists(Path.Combine(_folder, $"{id}.landscape.png")) || File.Exists(Path.Combine(_folder, $"{id}.portrait.png"));

    private bool IsLeftOver(string id)
    {
        if (IsPictured(id))
            return false;

        try
        {
            if (!int.TryParse(File.ReadAllText(Path.Combine(_folder, id)), CultureInfo.InvariantCulture, out var holder))
                return false;
            using var process = Process.GetProcessById(holder);
            return process.HasExited;
        }
        catch (ArgumentException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // A turned window lays itself out again and pops its parts back in, which takes a little time. A wait under way counts it.
    private void Take(string id)
    {
        var own = _play.Size;
        var first = Turned(_play.FirstSize, toPortrait: own.Height > own.Width);
        var pictures = new List<string>();
        foreach (var size in (WindowSize[])[first, Turned(first, toPortrait: first.Width > first.Height)])
        {
            ResizeTo(size);
            if (OpenWindows.Shown.LastOrDefault() != _subject)
                break;
            pictures.Add(Path.Combine(_folder, $"{id}.{(size.Height > size.Width ? "portrait" : "landscape")}.png"));
            Renderer.SavePng(pictures[^1] + Unfinished);
        }

        // A window that goes while it turns, as the loading screen on a quick start, keeps the pictures taken before, or else is
        // given up, to be met again when it stays longer, in this play or another.
        var isWhole = pictures.Count == 2;
        foreach (var picture in pictures)
        {
            if (isWhole)
                File.Move(picture + Unfinished, picture, overwrite: true);
            else
                File.Delete(picture + Unfinished);
        }

        if (isWhole)
        {
            _taken.Add(id);
        }
        else if (!_taken.Contains(id))
        {
            File.Delete(Path.Combine(_folder, id));
            _met.Remove(id);
            _subject = null;
        }

        ResizeTo(own);
    }

    private void ResizeTo(WindowSize size)
    {
        if (size == _play.Size)
            return;

        _play.Resize(size);
        _play.StepAside(FramesToTurn);
    }

    private static WindowSize Turned(WindowSize size, bool toPortrait) =>
        toPortrait == size.Height > size.Width ? size : new(size.Height, size.Width);
}
