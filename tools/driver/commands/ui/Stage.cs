/*
 * Shows templates and windows directly, so that they can be looked at without playing up to them.
 * Show puts a template on a canvas that this class owns and drives its view by hand, while Open
 * and OpenForEvent go through the running game's window manager. The canvas is kept in the play's
 * own Stage state, so a later Show replaces the earlier one, and the back button is passed on to
 * it after each step.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Text;
using Brambleshire.Engine.Timing;
using Brambleshire.Engine.Ui;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Frame.Localization;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Ui;

/// <summary>For looking at work in progress without playing the way to it.</summary>
public sealed class Stage
{
    private const string Backdrop = "kit/art/backdrop";
    private const int AboveTheGame = 10_000;
    private const int FramesToLoadTexts = 6;
    private const double SecondsToOpen = 1;

    /// <summary>
    /// Null until the first Show. It is replaced but never cleared, so IsShowing stays true from
    /// then on.
    /// </summary>
    private Node? _canvas;

    /// <summary>A template stands over the game, and hides whatever window is on top.</summary>
    public bool IsShowing => _canvas is not null;

    [Command("show", "Puts a template on a canvas of its own, in place of the last. As the first command, it starts no game.")]
    public static void Show(Play play, string template)
    {
        var stage = play.State<Stage>();
        // Subscribes on the first Show only. The stage outlives the command, and a second
        // subscription would pass on each press of the back button twice.
        if (stage._canvas is null)
            play.Stepped += stage.PassOnBack;

        stage._canvas?.Destroy();
        stage._canvas = CreateCanvas();
        var shown = Assets.Load<Template>(template).Instantiate(stage._canvas);
        // A template with a window view gets the calls a window manager would make, created first
        // and opened after. Other templates are simply left standing.
        if (shown.Get<IWindowView>() is { } window)
        {
            window.OnCreate(null);
            window.Open();
        }

        play.Wait(SecondsToOpen);
    }

    [Command("open", "Opens a window of the running game by its id, without data.")]
    public static void Open(Play play, string id)
    {
        (OpenWindows.Manager ?? throw new PlayFailure("The game has no windows yet.")).OpenImmediate(id);
        OpenWindows.AwaitRest(play);
    }

    [Command("open for event", "Opens a window of the running game by its id, for a live event, as in: open for event luckySheep LuckySheepStartPlayWindow.")]
    public static void OpenForEvent(Play play, string eventId, string id)
    {
        // The event is looked up first, so nothing is opened when it is not live.
        var liveEvent = Locator.GetService<EventsController>().GetEvent(eventId) ?? throw new PlayFailure($"No event {eventId} is live.");
        (OpenWindows.Manager ?? throw new PlayFailure("The game has no windows yet.")).OpenImmediate(id, new EventIncomingData { Event = liveEvent });
        OpenWindows.AwaitRest(play);
    }

    [Command("language", "Switches the texts to a language: en or ru.")]
    public static void Language(Play play, LanguageCode code)
    {
        // On a bare canvas there is no manager to ask.
        if (LocalizationManager.Instance is { } manager)
            FrameLoop.Post(() => manager.Initialize(code).Forget());
        else
            Texts.Use(TextSheets.Join(code.ToString().ToLowerInvariant()));

        // The change of language is posted to the frame loop and not awaited, so frames have to
        // pass before the new texts can be seen.
        play.Step(FramesToLoadTexts);
    }

    // No window manager knows of what is shown here.
    private void PassOnBack()
    {
        // Finds the view anew at each press, and does nothing if the template has none.
        if (Input.BackPressed)
            _canvas?.GetInChildren<IWindowView>()?.OnBackButtonClick();
    }

    private static Node CreateCanvas()
    {
        var canvas = new Node(nameof(Stage));
        canvas.Add(new Canvas { Order = AboveTheGame });
        var backdrop = new Node("Backdrop", canvas);
        backdrop.Stretch();
        // Covers the game behind and takes the taps that miss the template, which would otherwise
        // reach the game.
        backdrop.Add(new Image { Sprite = Assets.Load<Sprite>(Backdrop), Mode = ImageMode.Cover, TakesTaps = true });
        return canvas;
    }
}
