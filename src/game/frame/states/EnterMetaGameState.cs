using System.Collections;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.WeeklyGifts;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Tournaments;
using Brambleshire.Game.Frame.Bundles;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.StartUp;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Frame.States;

/// <summary>Hands the loaded town to the player, offers the day's gifts and what was paid for, and catches up with the live events.</summary>
public sealed class EnterMetaGameState(string firstQuestId) : IState
{
    private const float UnreadableSaveDimming = 5;

    /// <summary>The built-in server's own file, which it sets aside when damaged.</summary>
    private const string ServerDatabase = "server.db";

    private readonly GameController _gameController = Locator.GetService<GameController>();
    private readonly WindowsController _windowsController = Locator.GetService<WindowsController>();
    private LoadingWindow? _loadingWindow;

    public void Enter()
    {
        _gameController.Initialize();
        ShowHudIfStoryHasBegun();
        Locator.GetService<TutorController>().TryStartTutors();
        _loadingWindow = _windowsController.GetWindowById<LoadingWindow>(WindowsConstants.LOADING);
        _windowsController.CloseWindow(WindowsConstants.LOADING);
        TellOfUnreadableFiles();
        ReportOrientation();
        Locator.GetService<AssetBundleController>().DownloadAllAvailableBundles();
        OfferDailies();

        // The loading window takes some frames to fade. The town takes taps meanwhile, but only once its events are up to date:
        // a round begun before they are has event parts that know no event yet. The tournaments, which the points sent since the
        // start count in, are asked for now, so that their reply is in by the time that they are brought up to date.
        Locator.GetService<ServerController>().RequestAhead(ServerApi.TOURNAMENTS_LIST);
        Locator.GetService<TasksLoader>()
            .DoTasks(
            [
                new InitializeControllersTask(_gameController.PasserbyControllers),
                .. EventTasks(),
                new MakeActionTask<EnterMetaGameState>(this, state => state._loadingWindow?.LetTapsThrough()),
                new MakeActionTask<EnterMetaGameState>(this, state => state.PlanAheadOnceLoadingHasGone()),
            ])
            .OnDone(Locator.GetService<ApplicationStateMachine>().Enter<EmptyState>);
    }

    public void Exit()
    {
    }

    /// <summary>The steps that bring the live events up to date, at start-up and after every round.</summary>
    internal static ITask[] EventTasks() =>
    [
        new SyncEventsTask(),
        new SyncTournamentsTask(),
        new FinishTournamentsTask(),
        new MakeActionTask<EventsController>(Locator.GetService<EventsController>(), events => events.InitEvents()),
        new MakeActionTask<UIMainController>(Locator.GetService<UIMainController>(), ui => ui.MainUIWindow.RefreshEventsPanel()),
    ];

    /// <summary>
    /// Planning every template makes much garbage, and its collection stops the main thread too; the town takes its first taps
    /// while the loading window fades, so the plans wait until it has gone. Nothing that the town first shows needs them.
    /// </summary>
    private void PlanAheadOnceLoadingHasGone() => Routine.Start(PlanAheadWhenLoadingHasGone());

    private IEnumerator PlanAheadWhenLoadingHasGone()
    {
        yield return Wait.Until(() => _windowsController.GetWindowById(WindowsConstants.LOADING) is null);
        Assets.PlanAhead();
    }

    private static void OfferDailies()
    {
        OwedGifts.HandOver();
        var weeklyGifts = Locator.GetService<WeeklyGiftsController>();
        weeklyGifts.Initialize(weeklyGifts.TryShowGifts);
        Locator.GetService<DailyBonusController>().TryOpenDailyBonusWindow();
        Locator.GetService<DailyTasksController>().Refresh();
    }

    /// <summary>The player may want those files back, and should know why the town, or the settings, look as they do.</summary>
    private void TellOfUnreadableFiles() =>
        TellNext(new Queue<string>(StoredFile.TakeSetAside().Select(aside => TellOf(Path.GetFileName(aside)))));

    /// <summary>One notice after another: the queue of windows keeps only one of a kind waiting, and would drop the rest.</summary>
    private void TellNext(Queue<string> untold)
    {
        if (!untold.TryDequeue(out var text))
            return;

        _windowsController.Open(WindowsConstants.INFO, new InfoWindowIncomingData(text, UnreadableSaveDimming, isLocalized: false));
        if (untold.Count == 0)
            return;

        void OnClose(IWindowView window)
        {
            if (window.WindowId != WindowsConstants.INFO)
                return;
            _windowsController.OnWindowCloseEvent -= OnClose;
            TellNext(untold);
        }

        _windowsController.OnWindowCloseEvent += OnClose;
    }

    /// <summary>What the loss of each file means to the player: the save, the server's records, a key, or anything else.</summary>
    private static string TellOf(string aside)
    {
        var name = aside[..aside.LastIndexOf(".damaged", StringComparison.Ordinal)];
        return name == StorageController.SAVE_FILENAME ? Texts.Get("Save.Damaged", aside)
            : name == ServerDatabase ? Texts.Get("Server.Damaged", aside)
            : name.EndsWith(".key", StringComparison.Ordinal) ? Texts.Get("Key.Damaged", name, aside)
            : Texts.Get("File.Damaged", name, aside);
    }

    private void ShowHudIfStoryHasBegun()
    {
        var hud = Locator.GetService<UIMainController>().MainUIWindow;
        if (Locator.GetService<QuestsController>().GetQuestByName(firstQuestId)?.Status == State.Complete)
            hud.Open();
        else
            hud.HideAllElements(immediately: true);
    }

    private void ReportOrientation() => Locator.GetService<AnalyticsController>().SendCustomEvent("DeviceOrientation", new()
    {
        ["game_mode"] = "mainScene",
        ["orientation"] = (int)_windowsController.OrientationManager.ScreenOrientation,
    });
}
