/*
 * Shows the wait for the next battle in bingos, seconds or balls, from what NextBattleInfo holds.
 * Init sets the game type and a first guess, and Follow then subscribes to the server's news.
 * Update redraws the bingos or counts the seconds down between reports, while OnNews writes the
 * ball count as it arrives.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>Tells the player in the lobby when the next battle starts.</summary>
public sealed class LobbyCountdown : Component
{
    private const int ShownAfterRounds = 5;

    [Authored] private Label _roundStartTimer = null!;
    [Authored] private Node _block = null!;

    private readonly NextBattleInfo _next;
    private LogicAssistant.GameType _gameType;
    private int _readyTime;
    private int _shownBingos;

    public LobbyCountdown() => _next = new NextBattleInfo(nameof(BingoPlayWindow), OnNews);

    public void Init(LogicAssistant.GameType gameType, int finishedRounds)
    {
        _gameType = gameType;
        // A mode missing from the settings gets FirstGuess; with no settings at all _readyTime
        // keeps its value.
        if (Locator.GetService<ServerController>().BingoSettings is { } settings)
            _readyTime = settings.Find(setting => setting.type == gameType)?.readyTimer ?? NextBattleTexts.FirstGuess;
        Invite(NextBattleTexts.InSeconds(NextBattleTexts.FirstGuess));
        // Hidden at 5 finished rounds, shown from 6.
        _block.SetActive(finishedRounds > ShownAfterRounds);
    }

    /// <summary>Follows the socket's news until the lobby is gone.</summary>
    public void Follow(WServer server)
    {
        // The connection may be ready only after the lobby has gone, and a subscription made then
        // would miss OnDisabled.
        if (IsLive)
            _next.Subscribe(server, _gameType);
    }

    protected override void OnDisabled() => _next.Unsubscribe();

    protected override void Update()
    {
        // With 0 to 4 balls left, the text from OnNews stays up.
        if (_next.IsFastStart)
            return;

        if (_next.BingoLeft > 0)
            ShowBingos();
        else if (_next.Tick(Clock.DeltaTime, out var seconds))
            ShowSeconds(seconds);
    }

    private void ShowBingos()
    {
        if (_shownBingos == _next.BingoLeft)
            return;

        _shownBingos = _next.BingoLeft;
        Invite(NextBattleTexts.InBingos(_shownBingos));
    }

    private void ShowSeconds(int seconds)
    {
        // Tick truncates towards zero, so nothing is reported between 0 and -1. On reaching -1 the
        // count restarts from _readyTime.
        if (_next.TimeLeft < 0)
            _next.TimeLeft = _readyTime;
        else
            Invite(NextBattleTexts.InSeconds(seconds));
    }

    private void OnNews(ConnectToBattleResponse news)
    {
        // Forgetting the shown count makes Update write the bingos again, over the ball text,
        // unless a fast start holds it.
        _shownBingos = 0;
        if (news.nl >= 0)
            _roundStartTimer.Text = NextBattleTexts.InBalls(news.nl);
    }

    private void Invite(string when) => _roundStartTimer.Text = $"{when}\n{Texts.Get("Bingo.PushToPlay")}";
}
