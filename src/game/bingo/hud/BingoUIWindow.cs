/*
 * Fronts a running round: it passes balls, rivals, hints and rewards to the panels that draw them,
 * and taps back to BingoModule. ShowAllElements starts each round by clearing what the last one
 * left, since the same instance is used again, and HideAllElements ends it. IsActive is true
 * between the two, and late wins and small hints are dropped once it is false. Leaving early runs
 * from the settings panel's question to OnClickCloseBingo, which forces the round to finish.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Balls;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Rivals;
using Brambleshire.Game.Ui.Arranging;

namespace Brambleshire.Game.Bingo.Hud;

/// <summary>The screen of a round. It is made once and shown for each round, outside the window manager.</summary>
public sealed class BingoUIWindow : BaseWindow
{
    private const float CounterPunch = 0.3f;

    public Field field = null!;
    public BoosterBtn boosterBtn = null!;
    public BingoNumbersPanel numbersPanel = null!;

    [Authored] private BallRow _balls = null!;
    [Authored] private Template _generatedNumberTemplate = null!;
    [Authored] private RivalsPanel _rivals = null!;
    [Authored] private SmallHints _smallHints = null!;

    /// <summary>Its first page is the rivals'.</summary>
    [Authored] private PageSlider _pageSlider = null!;

    [Authored] private Label _bingosLeft = null!;
    [Authored] private Label _coinsReward = null!, _starsReward = null!, _energyReward = null!;
    [Authored] private Label _bigHint = null!;
    [Authored] private ClipPlayer _bigHintAnimation = null!;
    [Authored] private BingoSettingsView _settingsView = null!;
    [Authored] private BingoSaysPanel _saysPanel = null!;
    [Authored] private Node _sayButton = null!;
    [Authored] private Node _raycastBlocker = null!;

    /// <summary>It is shown for a round.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The balls of this round, which a mechanic may replace with its own.</summary>
    public Template? GeneratedNumberTemplate { get; set; }

    private static BingoModule Module => BingoModule.Instance;

    public void ShowAllElements()
    {
        // A closing animation may still be playing from the last round. Were its callback to run,
        // HideAllElementsImmediately would hide the round that is now being shown.
        AnimController?.Stop(invokeOnPlayedCallback: false);
        Node.SetActive(true);
        IsActive = true;
        ClearLastRound();
        _sayButton.SetActive(!Module.isOfflineServer());
        UpdatePanelView();
        boosterBtn.Init();
        // Passing null removes the hiding callback that a close may have left, so that the end of
        // the opening clip does not trigger it.
        AnimController?.OnPlayed(null).Play(GetOpenAnimName());
        OnFocus();
    }

    public void HideAllElements()
    {
        // The guard keeps a second call from replaying the close. IsActive drops at once, while
        // the node stays visible until the animation has ended and the callback deactivates it.
        if (IsActive)
            AnimController.PlayOrSkip(GetCloseAnimName(), HideAllElementsImmediately);
        IsActive = false;
    }

    public void HideAllElementsImmediately()
    {
        IsActive = false;
        Node.SetActive(false);
    }

    public void OnBingoExit()
    {
        _balls.HideExtraBalls();
        Module.OnExit();
    }

    public void AddGeneratedNumber(int number, bool quiet)
    {
        // A template set by a mechanic wins. Without one, the screen's own is stored at the first
        // ball and stays until it is replaced or ClearLastRound resets it to null.
        _balls.Add(GeneratedNumberTemplate ??= _generatedNumberTemplate, number, quiet);
        // One less than AdditionalNumbers is passed, so 5 gives 4, whereas
        // OnAdditionalRoundStarted passes the full number.
        _balls.CountExtraBalls(Module.logicAssistant.AdditionalNumbers - 1);
        numbersPanel.ShowNumber(number);
    }

    /// <summary>How many balls it has shown in this round.</summary>
    public int GetVisibledBallsCount() => _balls.Count;

    public void OnAdditionalRoundStarted()
    {
        _balls.ShowExtraBalls(Module.logicAssistant.AdditionalNumbers);
        // Lifts the blocker so that the cards take taps in the additional round.
        BlockRaycast(false);
    }

    public void OnAdditionalRoundEnded() => _balls.HideExtraBalls();

    public void CreateUsersPanel() => _rivals.Fill();

    public void AddLateUser(UserData user) => _rivals.Add(user);

    public BingoUser? GetBingoUser(string id) => _rivals.Find(id);

    public BingoUser? GetMyBingoUser() => GetBingoUser(Module.PlayerId);

    /// <summary>Ranks a bingo, the player's own or a rival's.</summary>
    public void AddWinUser(UserData? user)
    {
        // A win can arrive after the round has been hidden, when its rows no longer matter.
        if (!IsActive)
            return;

        if (user is null)
            DebugLogAdvanced.Log(DebugLogType.Important, "Bingo  user == null");
        else if (GetBingoUser(user.id) is { } row)
            _rivals.Rank(row);
        else
            DebugLogAdvanced.Log(DebugLogType.Important, "Bingo user who win =not found in _usersInRound");
    }

    public void ShowBingosLeft(int count) => ShowCount(_bingosLeft, count);

    public void UpdatePanelView()
    {
        ShowReward(_coinsReward, CurrencyIds.Coins);
        ShowReward(_starsReward, CurrencyIds.StoryStars);
        ShowReward(_energyReward, CurrencyIds.Energy);
        // The whole energy block, not just its label, goes when the difficulty pays no energy for
        // a bingo.
        _energyReward.Node.Parent?.SetActive(Module.CurrentDifficultySettings.energyPerBingo > 0);
    }

    public void BlockRaycast(bool status) => _raycastBlocker.SetActive(status);

    /// <summary>Shows a phrase or a sticker by a player's row.</summary>
    public void ShowSmallHint(string text, UserData? user)
    {
        // The bubble is placed by a row of the rivals' page, so it is dropped when another page is
        // open or the player has no row.
        if (IsActive && user is not null && _pageSlider.GetPageNumber() == 0 && GetBingoUser(user.id) is { } row)
            _smallHints.Show(text, row);
    }

    /// <summary>A routine that shows a word across the middle of the screen.</summary>
    public IEnumerator ShowBigHint(string text, Action? callback = null)
    {
        // Nothing here runs until the routine is started. The callback comes after the clip has
        // ended and the hint is hidden.
        _bigHint.Text = text;
        _bigHintAnimation.Node.SetActive(true);
        yield return _bigHintAnimation.WhilePlaying("bigHint");
        _bigHintAnimation.Node.SetActive(false);
        callback?.Invoke();
    }

    public void OnClickSays() => _saysPanel.Toggle();

    public void ClickSayPanel(string text)
    {
        Module.Say(text);
        _saysPanel.Hide();
    }

    public void OnClickCloseBingo(bool isExit)
    {
        // A false answer means that the player stays, and a finished round must not be finished
        // twice.
        if (!isExit || Module.logicAssistant.gameStatus == Round.LogicAssistant.GameStatus.GameFinished)
            return;

        // Set before FinishRound, so that whatever runs inside that call can already see that the
        // player chose to leave.
        Module.logicAssistant.exitBingoFromSettings = true;
        Module.logicAssistant.FinishRound(force: true);
    }

    public void CheatBingo() => Module.CheatBingo();

    public void CheatRoundOver() => Module.CheatRoundOver();

    /// <summary>
    /// Left empty so that the back button does nothing; the way out is the exit question in the
    /// settings.
    /// </summary>
    public override void OnBackButtonClick()
    {
    }

    public override void OnScreenOrientationChanged()
    {
        // The opening clip is replayed for a real change of orientation, not for a mere resize.
        // Without a window manager the comparison with null is false and nothing plays.
        if (IsActive && WindowsManager?.OrientationManager.IsMereResize == false)
            AnimController?.Play(GetOpenAnimName());
    }

    public override void OnFocus()
    {
        base.OnFocus();
        boosterBtn.OnFocus();
        field.OnFocus();
    }

    public override void OnLoseFocus()
    {
        base.OnLoseFocus();
        boosterBtn.Node.SetActive(false);
        field.OnLoseFocus();
    }

    /// <summary>
    /// Nothing to do here, as ShowAllElements prepares the screen for each round.
    /// </summary>
    protected override void OnOpen()
    {
    }

    /// <summary>
    /// Paired with OnDisabled, so that a hidden screen gets no orientation calls.
    /// </summary>
    protected override void OnEnabled() => WindowsManager?.OrientationManager.SubscribeHandler(this);

    protected override void OnDisabled() => WindowsManager?.OrientationManager.UnsubscribeHandler(this);

    /// <summary>
    /// The cast drops the fraction: a product of 7.5 is shown as 7.
    /// </summary>
    private static void ShowReward(Label label, CurrencyIds currency) =>
        ShowCount(label, (int)(Module.logicAssistant.GetRewardCoef() * Module.logicAssistant.GetAmountReward(currency)));

    private static void ShowCount(Label label, int count)
    {
        // The shown text is compared, not the count, so the label does not punch when an update
        // leaves it looking the same.
        var before = label.Text;
        label.SetNumber(count);
        if (label.Text == before)
            return;

        // The earlier punch is completed first. Cut off halfway, it would leave the label at a
        // wrong scale for the next punch to start from.
        label.Node.KillTweens(complete: true);
        label.Node.PunchScale(CounterPunch);
    }

    private void ClearLastRound()
    {
        GeneratedNumberTemplate = null;
        numbersPanel.Clear();
        _balls.Clear();
        _rivals.Clear();
        _smallHints.Node.DestroyChildren();
        // Close folds a panel at once and resets its state, where Hide would play the folding clip
        // over the new round.
        _settingsView.Close();
        _saysPanel.Close();
        _bigHintAnimation.Node.SetActive(false);
        BlockRaycast(false);
    }
}
