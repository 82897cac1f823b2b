/*
 * Shows a finished round's rewards, then flies them to their counters and closes itself. OnOpen
 * has RewardCollector hold the counters back, then spawns the reward views with staggered
 * entrances. When the opening animation ends, the streak chest fills and the photo part flies in.
 * Next cuts the entry short and starts Collect, which sends the countable views off, saves, waits
 * for the flights and closes. Two flags, _isCollecting and _isUserReceiveRewards, decide what a
 * further press does.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Social.Profile;
using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>A round's results. It shows the rewards, which are already granted, and on Next flies them to their counters.</summary>
public sealed class BingoFinishWindow : BaseWindow<BingoFinishData>
{
    /// <summary>
    /// The time in the opening animation, in seconds, that SkipEntry jumps to.
    /// </summary>
    private const float EndOfEntry = 2.2f;
    private const float FirstViewDelay = 0.4f;
    private const float NextViewDelay = 0.22f;
    private const float GatherSeconds = 0.33f;
    private const float LingerSeconds = 1.5f;
    private const float StarLingerSeconds = 0.5f;

    /// <summary>Events add their own results here.</summary>
    public Node rewardsRoot = null!;
    public Node storyPhotoRoot = null!;
    public Node chestRoot = null!;
    public Node piggyBankRoot = null!;

    [Authored] private RewardCollector _collector = null!;
    [Authored] private StreakChest _streakChest = null!;
    [Authored] private Label _title = null!;
    [Authored] private Node _celebration = null!;

    /// <summary>
    /// What Collect gathers in. The photo part and the streak chest are shown but kept out of this
    /// list, so they do not fly to a counter.
    /// </summary>
    private readonly List<BaseRewardView> _spawnedRewards = [];
    /// <summary>
    /// One for each view that Spawn has made, under whichever root; its count sets the next view's
    /// delay and name.
    /// </summary>
    private readonly List<Tween> _entrances = [];
    private StoryPhotoRewardView? _photoView;
    private bool _isCollecting;
    private bool _isUserReceiveRewards;

    [Authored] public WindowAnimationController WindowAnimationController { get; private set; } = null!;

    public IReadOnlyList<BaseRewardView> SpawnedRewards => _spawnedRewards;

    public BingoFinishProgressBar storyPointsProgressBar => _collector.StoryPointsProgressBar;

    public Image storyPointsStar => storyPointsProgressBar.starIcon;

    private static BingoModule Module => BingoModule.Instance;

    /// <summary>
    /// The first press starts Collect. Presses while the rewards gather start nothing more, and
    /// once the rewards are sent off and saved, a press closes without waiting for the flights.
    /// Handlers hear of each press in all three cases.
    /// </summary>
    public void Next()
    {
        SkipEntry();
        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.ResultsLeft);
        EventsHandler.Instance.Call<IBingoFinishNextBClickHandler>(handler => handler.OnNextBClick(this));
        if (_isUserReceiveRewards)
            Close();
        else if (!_isCollecting)
            StartRoutine(Collect());
    }

    /// <summary>Strips a view for a flight, and keeps the others where they are.</summary>
    public void ActivateFlightObject(CountableRewardView view)
    {
        view.HideInfoElements();
        rewardsRoot.Require<LayoutGroup>().Enabled = false;
    }

    public override void Close()
    {
        // Both Next and Collect can ask to close, so a repeated call must not tell the handlers
        // twice.
        if (Status is Status.Closing or Status.Closed)
            return;

        EventsHandler.Instance.Call<IWindowCloseHandler>(handler => handler.OnClose(this));
        base.Close();
        StopRoutines();
    }

    /// <summary>
    /// Left empty, so the back button does not close the results; they are left through Next.
    /// </summary>
    public override void OnBackButtonClick()
    {
    }

    /// <summary>Turning the screen plays the opening again, for the new shape.</summary>
    public override void OnScreenOrientationChanged() => ReplayOpenAnimation();

    protected override void OnOpen()
    {
        var bingos = Module.logicAssistant.MyBingos;
        // Comes before the views are spawned: the balances already include the rewards, and the
        // counters must be set back before anything can fly to them.
        _collector.HoldBack(Data, Module.IsDiamondModeActive());
        _title.SetKey(bingos > 0 ? "BingoFinish.Won" : "BingoFinish.Played");
        _celebration.SetActive(bingos > 0);
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_CONGRAT);

        Data.Rewards.ForEach(ShowReward);
        if (bingos > 0 && !Module.Round.IsTutorial)
            ShowStreakChest(bingos);
        // Checked only after all spawning, the streak chest included, so that a root left without
        // views is hidden.
        storyPhotoRoot.SetActive(storyPhotoRoot.Children.Count > 0);
        chestRoot.SetActive(chestRoot.Children.Count > 0);

        Locator.GetService<TutorController>().TryStartTutor("StoryPointProgressTutor");
        EventsHandler.Instance.Call<IWindowOpenHandler>(handler => handler.OnOpen(this));
        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.ResultsOpened);
        RoundReport.SendFinish();
    }

    /// <summary>
    /// The chest and the photo part wait for the opening animation to end, so that their own motion
    /// is not played under it.
    /// </summary>
    protected override void OnOpenAnimPlayed()
    {
        base.OnOpenAnimPlayed();
        _streakChest.Fill();
        ReceivePhotoPart();
    }

    protected override void OnCloseAnimPlayed()
    {
        base.OnCloseAnimPlayed();
        EventsHandler.Instance.Call<IWindowCloseHandler>(handler => handler.OnCloseAnimPlayed(this));
    }

    private void ShowReward(IReward reward)
    {
        if (reward is StoryPhotoPartReward)
        {
            // The part is already saved, but its place stays empty until it has flown in.
            _photoView = Spawn(reward, storyPhotoRoot) as StoryPhotoRewardView;
            _photoView?.ReceivedPartView?.ShowReceived(false);
        }
        else if (Spawn(reward, reward is ChestReward ? chestRoot : rewardsRoot) is { } view)
        {
            _spawnedRewards.Add(view);
        }
    }

    /// <summary>
    /// Does nothing for a round without a photo part. If the part completes its photo, the profile
    /// opens on the photos tab.
    /// </summary>
    private void ReceivePhotoPart()
    {
        _photoView?.ReceivedPartView?.PlayReceiveAnim();
        if (_photoView is { Photo.IsCompleted: true })
            WindowsController.Instance.Open(
                WindowsConstants.PROFILE, new ProfileIncomingData { tabIndex = ProfileIncomingData.StoryPhotosTab });
    }

    private void ShowStreakChest(int bingos)
    {
        var difficulty = Module.CurrentDifficultySettings;
        if (Spawn(ChestReward.Create(difficulty.chestType), chestRoot) is ChestRewardView view)
            _streakChest.Init(view, difficulty, bingos);
    }

    /// <summary>
    /// Returns null, after logging, if the reward has no view; callers then leave it out, and it
    /// takes up no delay. A view stays transparent until its turn: the first appears after 0.4
    /// seconds, the second after 0.62 and the third after 0.84.
    /// </summary>
    private BaseRewardView? Spawn(IReward reward, Node root)
    {
        if (Module.rewardsDB.Spawn(reward, root) is not { } view)
        {
            var message = $"Can't find reward view for reward: {reward.GetType().Name}, viewId: {reward.RewardData.RewardViewId}";
            DebugLogAdvanced.LogError(DebugLogType.Important, message);
            return null;
        }

        view.Node.Name = $"O{_entrances.Count + 1}";
        var group = view.Node.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        _entrances.Add(Tween.After(view, FirstViewDelay + NextViewDelay * _entrances.Count, () =>
        {
            group.Alpha = 1;
            (view as CountableRewardView)?.ActivateAnimation(CountableRewardView.AppearClip);
        }));
        return view;
    }

    /// <summary>
    /// Completes the pending entrances as well as the animation, as the views would otherwise still
    /// be transparent when Collect takes them away.
    /// </summary>
    private void SkipEntry()
    {
        if (Status != Status.Opening)
            return;

        WindowAnimationController.Animation.Time = EndOfEntry;
        _entrances.ForEach(entrance => entrance.Complete());
    }

    private IEnumerator Collect()
    {
        // Set before the first wait, so that a second press cannot start another collection.
        _isCollecting = true;
        var hasRewards = _spawnedRewards.Count > 0;
        if (hasRewards)
        {
            rewardsRoot.Require<ClipPlayer>().Play("reward");
            Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_COLLAPSE);
            yield return Wait.Seconds(GatherSeconds);
        }

        // Goes from the last view to the first. Views that are not countable stay as they are.
        foreach (var view in _spawnedRewards.OfType<CountableRewardView>().Reverse())
            _collector.Collect(view);
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
        // From here Next may close the window, as the flights have begun and the state is saved.
        _isUserReceiveRewards = true;

        // With no spawned rewards both waits are skipped, and the window closes directly.
        if (hasRewards)
            yield return WaitForFlights();
        RoundReport.SendRewards(Data.Rewards);
        Close();
    }

    private IEnumerator WaitForFlights()
    {
        yield return Wait.While(() => _collector.IsFlying);
        // Read before the pause, as the star may land during it and the flag would then be false.
        // A star that lands 1.8 seconds after the rewards makes the whole wait 2.3 seconds;
        // without a star it is 1.5.
        var hasStar = _collector.IsStarFlying;
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.While(() => _collector.IsStarFlying);
        if (hasStar)
            yield return Wait.Seconds(StarLingerSeconds);
    }
}
