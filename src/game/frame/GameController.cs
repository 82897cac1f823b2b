using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Frame.Bundles;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Story.Cutscenes;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Frame;

/// <summary>
/// The duties that belong to no feature: the days since the last visit, saving on pause and quit, and reloading from another save.
/// </summary>
public sealed class GameController : Component, IResolverHandler
{
    [Authored] private TutorController _tutorController = null!;
    [Authored] private WindowsController _windowsController = null!;
    [Authored] private PasserbyController[] _passerbyControllers = [];

    /// <summary>Raised once, when the player gets the town.</summary>
    public event Action? OnGameLoadedAction;

    public IReadOnlyList<PasserbyController> PasserbyControllers => _passerbyControllers;

    /// <summary>The town's camera puts itself here when the town is loaded.</summary>
    public CameraController? CameraController { get; set; }

    public bool IsGameLoaded { get; private set; }

    public int DaysLeftFromLastVisit { get; private set; }

    private static SaveController Saves => Locator.GetService<SaveController>();

    public void Initialize()
    {
        IsGameLoaded = true;
        CameraController?.EnableCamera(true);
        RefreshDaysLeft();
        OnGameLoadedAction?.Invoke();
    }

    /// <summary>Called when a round has ended, and when the player has declined one.</summary>
    public void OnGameModuleExit()
    {
        Locator.GetService<AssetBundleController>().DownloadAllAvailableBundles();
        Locator.GetService<DailyTasksController>().Refresh();
        Managers.AudioManager.PlayTownMusic();
    }

    /// <summary>Before the game is loaded there is nothing to do, as loading goes on to read the chosen save.</summary>
    public void OnConflictResolved(UserState userState)
    {
        if (!IsGameLoaded)
            return;

        Locator.GetService<CharactersController>().OnConflictResolved(userState);
        Locator.GetService<LocationController>().OnConflictResolved(userState);
        Locator.GetService<QuestsController>().OnConflictResolved(userState);
        Locator.GetService<EventsController>().OnConflictResolved(userState);

        // The server's copy may arrive after the HUD has come back.
        Locator.GetService<UIMainController>().MainUIWindow.Refresh();
    }

    /// <summary>Starts the player afresh, for the debug tools.</summary>
    public void ResetProgress()
    {
        _windowsController.CloseAllSpawnedWindows();
        Preferences.DeleteAll();
        Saves.ClearSaveFile();
        Locator.GetService<StorageController>().CachedUserState = null;
        Saves.ReadUserState();
        Saves.UserState.ChainId = "test";
        OnConflictResolved(Saves.UserState);
        Saves.SaveUserStateOnLoadingScreen(() =>
        {
            _tutorController.TryStartTutors();
            Locator.GetService<EventsController>().InitEvents();
        });
    }

    protected override void OnPaused(bool paused)
    {
        if (paused)
            Saves.SaveUserState(immediately: true);
        else
            Saves.RecountTimedItems();
    }

    protected override void OnFocused(bool focused)
    {
        if (!focused)
            Saves.RecountTimedItems();
    }

    protected override void OnQuitting()
    {
        Log.Guard(() => EventsHandler.Instance.Call<IGameExitHandler>(handler => handler.OnGameExit()));
        GetGiftsWindow.GrantAllOwed(_windowsController);
        Saves.SaveUserState(immediately: true);
    }

    private void RefreshDaysLeft()
    {
        var now = Locator.GetService<ServerController>().GetServerTimeData();
        if (now.status != ServerTimer.TimerStatus.Reliable)
            return;

        DaysLeftFromLastVisit = DateTimeUtils.CalendarDaysBetween(Saves.UserState.LastEnterGameTime, now.value);
        Saves.UserState.LastEnterGameTime = now.value;
        Locator.GetService<AchievementsController>().RefreshVisitGameAchStreak(DaysLeftFromLastVisit);
        Locator.GetService<DailyBonusController>().RefreshStreak(DaysLeftFromLastVisit);
    }
}
