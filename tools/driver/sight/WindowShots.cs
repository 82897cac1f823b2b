using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Localization;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>
/// Pictures one window in both orientations, in a second run of a play that goes the same way as the first up to where that one
/// met it (<see cref="WindowMeetings"/>). There the play stands still while the window fills in and turns, and once both pictures
/// are taken the run ends, as what it would do after them no longer matches the play. A window that goes before both are taken is
/// looked for again further on. A set of pictures is of one size and one language: a window met after the play has resized is
/// pictured at the size that the play began at.
/// </summary>
public sealed class WindowShots
{
    // A turned window lays itself out again and pops its parts back in, which takes a little time.
    private const int FramesToTurn = 40;

    // A picture is written under this ending until the window has been pictured both ways.
    private const string Unfinished = ".part";

    private readonly Play _play;
    private readonly string _folder;
    private readonly string _language;
    private readonly ShotCue _cue;
    private readonly int _framesToFillIn;

    /// <param name="framesToFillIn">How long the window is given to show its contents before the first picture.</param>
    public WindowShots(Play play, string folder, ShotCue cue, int framesToFillIn)
    {
        (_play, _folder, _cue, _framesToFillIn) = (play, folder, cue, framesToFillIn);
        _language = (play.Options.Language ?? LanguageCode.EN).ToString();
        play.Stepped += TakeWhenMet;
    }

    private void TakeWhenMet()
    {
        if (_play.Restarts < _cue.Restarts || (_play.Restarts == _cue.Restarts && Clock.Frame < _cue.Frame))
            return;

        if (PictureSubject.Find(_play, _language) is { } window && window.WindowId == _cue.WindowId && Take(window))
            throw new PicturesTaken();
    }

    private bool Take(IWindowView window)
    {
        var own = _play.Size;
        var first = Turned(_play.FirstSize, toPortrait: own.Height > own.Width);
        var second = Turned(first, toPortrait: first.Width > first.Height);
        var pictures = new List<string>();
        if (Turn(window, first, FramesToTurn) && Stays(window, _framesToFillIn))
            pictures.Add(Save(first));
        if (pictures.Count == 1 && Turn(window, second, FramesToTurn))
            pictures.Add(Save(second));

        var isWhole = pictures.Count == 2;
        foreach (var picture in pictures)
        {
            if (isWhole)
                File.Move(picture + Unfinished, picture, overwrite: true);
            else
                File.Delete(picture + Unfinished);
        }

        return isWhole;
    }

    private string Save(WindowSize size)
    {
        var picture = Path.Combine(_folder, $"{_cue.WindowId}.{(size.Height > size.Width ? "portrait" : "landscape")}.png");
        Renderer.SavePng(picture + Unfinished);
        return picture;
    }

    private bool Turn(IWindowView window, WindowSize size, int frames)
    {
        if (size == _play.Size)
            return true;

        _play.Resize(size);
        return Stays(window, frames);
    }

    /// <summary>Runs the frames, as long as the window stays on top.</summary>
    private bool Stays(IWindowView window, int frames)
    {
        for (; frames > 0; frames--)
        {
            _play.StepAside(1);
            if (PictureSubject.Find(_play, _language) != window)
                return false;
        }

        return true;
    }

    private static WindowSize Turned(WindowSize size, bool toPortrait) =>
        toPortrait == size.Height > size.Width ? size : new(size.Height, size.Width);
}

/// <summary>Ends a second run of a play once its pictures are taken.</summary>
public sealed class PicturesTaken : Exception;
