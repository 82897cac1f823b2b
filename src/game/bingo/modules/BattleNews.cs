/*
 * Subscribes to a battle server's events as soon as it is built, and turns them into changes of
 * the module's battle, round logic and screen. The handlers read the module's Battle, which throws
 * when there is none, so the module calls Stop before it clears the battle or builds a successor.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Joining;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Modules;

/// <summary>Listens to a running battle for its bingos, latecomers and phrases, and shows them.</summary>
internal sealed class BattleNews
{
    private readonly BingoModule _module;
    private readonly ISocketServer _server;
    /// <summary>
    /// Kept so that Stop unsubscribes the very instances that the constructor subscribed.
    /// </summary>
    private readonly List<IListener> _listeners;

    public BattleNews(BingoModule module, ISocketServer server)
    {
        _module = module;
        _server = server;

        // The round calls its own balls and ends by its own count, so it hears the server's word on either and lets it be.
        _listeners =
        [
            Ignored(EventConstants.BATTLE_GENERATE_NEW_NUMBER),
            Ignored(EventConstants.BATTLE_BINGO_ROUND_OVER),
            Ignored(EventConstants.BATTLE_FINISH),
            new Listener<BingoWinEvent>(EventConstants.BATTLE_BINGO_WIN, (_, win) => OnBingosWin(win)),
            new Listener<UserConnectedEvent>(EventConstants.BATTLE_USER_CONNECTED, (_, arrival) => OnLateUser(arrival)),
            new Listener<UserSayEvent>(EventConstants.BATTLE_USER_SAY, (_, say) => ShowOver(FindUser(say.w), say.text)),
        ];
        _listeners.ForEach(server.Subscribe);
    }

    public void Stop() => _listeners.ForEach(_server.Unsubscribe);

    private static Listener<BaseEventDTO> Ignored(string eventId) => new(eventId, static (_, _) => { });

    /// <summary>
    /// Gives null for an id that is not in the battle's list.
    /// </summary>
    private UserData? FindUser(string id) => _module.Battle.users.Find(user => user.id == id);

    private void ShowOver(UserData? user, string text) => _module.BingoGMUI.ShowSmallHint(text, user);

    private void OnBingosWin(BingoWinEvent win)
    {
        // News of another battle, or news that comes while the round is not in play, changes
        // nothing.
        if (win.bid != _module.Battle.id || _module.logicAssistant.gameStatus != LogicAssistant.GameStatus.InGame)
            return;

        _module.logicAssistant.bingosLeft = win.bl;
        // The player's own bingo was already cheered when it was claimed. PlayerId is fixed at the
        // join, so logging in during the round does not turn the player into a rival.
        if (win.w != _module.PlayerId)
        {
            var winner = FindUser(win.w);
            _module.BingoGMUI.AddWinUser(winner);
            ShowOver(winner, Texts.Get("Bingo.RivalBingo"));
        }

        RoundAnalytics.TrackRivalBingo(win.bl);
    }

    private void OnLateUser(UserConnectedEvent arrival)
    {
        // The arrival must carry the join's fgid, and a user already listed is skipped, so a
        // repeated message adds nobody twice.
        if (arrival.fgid != TryConnectToBattle.fgid || FindUser(arrival.user.id) is not null)
            return;

        _module.Battle.users.Add(arrival.user);
        _module.BingoGMUI.AddLateUser(arrival.user);
    }
}
