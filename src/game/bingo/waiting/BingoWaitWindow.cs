/*
 * Shows who is joining an online battle while WaitCountdown runs the clock. Opening puts up the
 * hint for the round's game type and the chosen boosters, then starts the countdown. Callers feed
 * in players through UpdateUsers and the running battle's bingos through UpdateBingoLeft.
 * Declining is passed on to the module, and closing disables the countdown.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Rivals;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Events.Windows;

namespace Brambleshire.Game.Bingo.Waiting;

/// <summary>The waiting room between the lobby and an online battle: who has joined, the player's boosters, and a hint.</summary>
public sealed class BingoWaitWindow : BaseWindow
{
    [Authored] private WaitCountdown _countdown = null!;
    [Authored] private Label _count = null!;

    /// <summary>Shows in place of the seats until the first player is seated, so that the panel is not bare.</summary>
    [Authored] private Node _empty = null!;
    [Authored] private Node _usersContent = null!;
    [Authored] private Template _userTemplate = null!;
    [Authored] private Colour _ownBorder;
    [Authored] private HintTmp[] _hints = [];
    [Authored] private Node _hintRoot = null!;
    [Authored] private Node _boostersRoot = null!;
    [Authored] private Dictionary<BoosterCategory, Template> _boosterTemplates = [];
    [Authored] private Template _hintBoosterTemplate = null!;

    /// <summary>
    /// Ids that already have a row. Nothing is taken out, so neither the rows nor the count shrink
    /// while this window lives.
    /// </summary>
    private readonly HashSet<string> _users = [];

    private static BingoModule Module => BingoModule.Instance;

    public void UpdateUsers(int groupLength, UserData user)
    {
        // Add returns false for an id seen before, so a player who is reported twice gets one row.
        if (_users.Add(user.id))
            AddRow(user);
        // The group length only decides whether the count is refreshed; the number shown is that
        // of the distinct ids. With -1 a new player still gets a row, but the label and the
        // placeholder stay as they were.
        if (groupLength >= 0)
            ShowCount();
    }

    public void UpdateBingoLeft(int bingoLeft) => _countdown.UpdateBingoLeft(bingoLeft);

    public override void OnDecline()
    {
        // A decline during or after closing would be tracked again and sent to the module again.
        if (Status is Status.Closing or Status.Closed)
            return;

        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.RoomDeclined);
        // The window does not close itself here; that is left to what the module does with the
        // decline.
        Module.DeclinePlay();
    }

    public override void Close()
    {
        base.Close();
        // Disabling the component runs its OnDisabled, which ends the subscription to battle news
        // made in Begin.
        _countdown.Enabled = false;
    }

    /// <summary>Turning the screen plays the opening again, for the new shape.</summary>
    public override void OnPortraitModeEnable() => ReplayOpenAnimation();

    /// <inheritdoc cref="OnPortraitModeEnable"/>
    public override void OnLandscapeModeEnable() => ReplayOpenAnimation();

    protected override void OnOpen()
    {
        var gameType = Module.Round.gameType;
        // No row exists yet. The placeholder goes once ShowCount finds at least one id.
        _empty.SetActive(true);
        ShowHint(gameType);
        ShowBoosters();
        _countdown.Begin(gameType);
        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.RoomOpened);
    }

    protected override void OnCloseAnimPlayed()
    {
        // Tracked when the closing animation has played, so it comes later than the call to Close.
        base.OnCloseAnimPlayed();
        EarlyRoundsFunnel.Track(EarlyRoundsFunnel.Moment.RoomClosed);
    }

    private void ShowCount()
    {
        _count.Text = $"{Texts.Get("Bingo.Players")}: {_users.Count}";
        _empty.SetActive(_users.Count == 0);
    }

    private void AddRow(UserData user)
    {
        var row = _userTemplate.Instantiate<BingoUser>(_usersContent);
        row.Init(user, user.level);
        row.Node.SendToBack();
        // The border colour is the only thing that marks the player's own row. A template without
        // a border is left alone.
        if (row.IsMyUser)
            row.border?.Colour = _ownBorder;
    }

    /// <summary>
    /// A game type with no entry in _hints shows no hint, as the null from Array.Find ends the
    /// chain.
    /// </summary>
    private void ShowHint(LogicAssistant.GameType gameType) => Array.Find(_hints, hint => hint.gameType == gameType)?.go.Load(template =>
    {
        // The template arrives through a callback, and by then the room may have been torn down,
        // so the root is checked before anything is put under it.
        if (_hintRoot.Exists())
            template?.Instantiate(_hintRoot).Get<TutorEventPopUp>()?.ShowAsHint();
    });

    private void ShowBoosters()
    {
        // A selected category without a template is skipped. The hint booster is not among the
        // categories: it appears when its time-limited currency is active.
        foreach (var category in Module.boostersAssistant.selectedBoosters)
            _boosterTemplates.GetValueOrDefault(category)?.Instantiate(_boostersRoot);
        if (Locator.GetService<SaveController>().UserState.TimeLimitedCurrenciesBlock.IsActive(TimeLimitedCurrencyIds.HintBooster))
            _hintBoosterTemplate.Instantiate(_boostersRoot);
    }

    /// <summary>How one game type is played, in a picture and a few words.</summary>
    public sealed class HintTmp
    {
        public LogicAssistant.GameType gameType;
        public AssetReference<Template> go = null!;
    }
}
