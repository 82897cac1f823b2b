/*
 * Carries one quest from locked to complete. MakeAvailable counts down the releases from other
 * quests and opens this one at the last. Start marks it as playing, chains its two cutscenes and
 * releases the first followers; Complete then runs once, when both the cutscenes and the rest of
 * Start are done. The status lives here, while QuestsController holds the playing quest and finds
 * others by id.
 */
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Story.Quests;

/// <summary>One step of the story: it is released, plays its cutscenes, and only then takes its price.</summary>
public sealed class Quest(QuestSetting setting)
{
    public readonly QuestSetting setting = setting;

    /// <summary>The releases that are still missing.</summary>
    public int dependences;

    public event Action<Quest>? OnCompleted;

    public string Id => setting.Id;

    public State Status { get; set; } = setting.Status;

    private static QuestsController Quests => Locator.GetService<QuestsController>();

    private static SaveController Saves => Locator.GetService<SaveController>();

    private static AnalyticsController Analytics => Locator.GetService<AnalyticsController>();

    private static UIMainController MainUi => Locator.GetService<UIMainController>();

    public void MakeAvailable()
    {
        // With two quests releasing this one, the first call leaves 1 and returns, and the second
        // reaches 0 and opens it. The count drops even if the status was restored from the save,
        // and that status then stays.
        if (--dependences > 0 || Status != State.Locked)
            return;

        Status = State.Available;
        // Restoring a save releases followers before IsInitialized is set, so their cutscenes
        // don't play again on load.
        if (Quests.IsInitialized)
            Quests.CutsceneController.Play(setting.CutsceneOnAvailable);
    }

    /// <summary>A quest whose cutscenes end at once completes only after the rest of its start.</summary>
    public void Start()
    {
        DebugLogAdvanced.Log(DebugLogType.Quests, $"Start quest {Id}");
        Saves.UserState.HoldStateForQuest();
        Status = State.Building;
        Quests.CurrentPlayingQuest = this;

        var (isStarted, isOver) = (false, false);
        var cutscenes = Quests.CutsceneController;
        cutscenes.Play(setting.CutsceneOnStart, _ => cutscenes.Play(setting.CutsceneOnFinish, _ =>
        {
            if (isStarted)
                Complete();
            else
                isOver = true;
        }));

        Quests.Release(setting.QuestsOnStart);
        ReportStart();
        MainUi.BlockOrientationChange(true);
        MainUi.UIOptimizer.OnQuestStarted();
        // Completing earlier, from inside Play, would lift the orientation block before Start sets
        // it, and it would stay on.
        isStarted = true;
        if (isOver)
            Complete();
    }

    private void ReportStart()
    {
        Analytics.SendCustomEvent("QuestStarted", new() { ["questId"] = Id, ["level"] = Saves.UserState.UserProfile.Level });
        Analytics.SendCustomEvent("DeviceOrientation", new()
        {
            ["game_mode"] = "questStart",
            ["orientation"] = (int)WindowsController.Instance.OrientationManager.ScreenOrientation,
        });
    }

    private void Complete()
    {
        // Another save may have been chosen meanwhile, and that one must not pay for a quest that it never started.
        var isOwn = Quests.GetQuestByName(Id) == this;
        // Initializing the controller again builds new Quest objects, so the lookup no longer
        // returns this one. The playing slot and the orientation block are released either way.
        if (isOwn)
            RecordCompletion();

        Quests.CurrentPlayingQuest = null;
        if (isOwn)
            Saves.UserState.QuestsBlock.Location = Quests.GetQuestLocationId(Id) ?? "";
        Saves.SaveUserState(immediately: true);
        Locator.GetService<TutorController>().TryStartTutors();
        DebugLogAdvanced.Log(DebugLogType.Quests, $"On Complete quest {Id}");
        MainUi.BlockOrientationChange(false);
        MainUi.MainUIWindow.RefreshCurrenciesViews();
        Analytics.SendCustomEvent("QuestComplete", new() { ["questId"] = Id });
        Locator.GetService<DailyBonusController>().TryOpenDailyBonusWindow();
    }

    private void RecordCompletion()
    {
        Status = State.Complete;
        Quests.Release(setting.QuestsOnFinish);
        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.QuestStart, Id);
        if (setting.Price > 0)
            Saves.UserState.SubCurrency(setting.Currency, setting.Price, cause);
        // The playing quest is cleared only after this returns, so a handler that calls
        // TryStartQuest gets false.
        OnCompleted?.Invoke(this);
    }
}
