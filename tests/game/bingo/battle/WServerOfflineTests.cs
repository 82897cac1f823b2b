/*
 * Checks the emulator that plays a battle on the device, without the server. The constructor
 * subscribes to battle starts and bingo wins, and the tests join, let time pass and read the two
 * lists. The emulator keeps a reference to one Round, so a test steers it by changing that
 * object's properties between calls.
 */
using Brambleshire.Engine.Diagnostics;
using Brambleshire.Game.Bingo.Battle.Offline;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Randomizers;
using Brambleshire.Game.Frame.Logging;
using static Brambleshire.Game.Bingo.Battle.Protocol.EventConstants;

namespace Brambleshire.Game.Tests.Bingo.Battle;

public sealed class WServerOfflineTests : OnlineTest
{
    private readonly Round _round = new();
    private readonly WServerOffline _emulator;
    private readonly List<ConnectedToBattle> _starts;
    private readonly List<BingoWinEvent> _wins;

    public WServerOfflineTests()
    {
        _emulator = new WServerOffline(_round);
        _starts = _emulator.Hear<ConnectedToBattle>(CONNECTED_TO_BATTLE);
        _wins = _emulator.Hear<BingoWinEvent>(BATTLE_BINGO_WIN);
    }

    [Fact]
    public void A_tutorial_round_has_nineteen_bingos_and_its_preset_balls_first()
    {
        (_round.TutorId, _round.PresetNumbers) = (7, [75, 1, 40]);
        var battle = Join();

        Assert.Equal((19, 28), (battle.bl, battle.users.DistinctBy(user => user.id).Count()));
        // The preset balls are moved to the front, not added: the whole list still has every
        // number from 1 to 75 once.
        Assert.Equal([75, 1, 40], battle.bb[..3]);
        Assert.Equal(Enumerable.Range(1, 75), battle.bb.Order());
    }

    [Fact]
    public void Two_fifths_of_the_cards_can_win()
    {
        var bingosByCards = Enumerable.Range(0, 600).Select(_ => Join()).DistinctBy(battle => battle.cc).ToDictionary(b => b.cc, b => b.bl);

        // Over 600 joins cc must take all 57 values from 28 to 84. bl is two fifths of it, rounded
        // to the nearest: 29 gives 11.6 and so 12, 84 gives 33.6 and so 34.
        Assert.Equal(Enumerable.Range(28, 57), bingosByCards.Keys.Order());
        Assert.Equal([11, 12, 12, 34], new[] { 28, 29, 30, 84 }.Select(cards => bingosByCards[cards]));
    }

    [Fact]
    public void Rivals_claim_down_to_minus_one_but_not_during_a_pause()
    {
        var roundsOver = _emulator.Hear<BattleRoundOverEvent>(BATTLE_BINGO_ROUND_OVER);
        var battle = Join();
        _round.IsGeneratorPaused = true;
        Pass(100);
        Assert.Empty(_wins);

        _round.IsGeneratorPaused = false;
        Pass(15);
        Assert.InRange(_wins.Count, 0, 3);

        Pass(65);
        // With a battle.bl of 12 the wins carry 11, 10 and so on to 0 and then -1, which makes 13
        // wins.
        Assert.Equal(Enumerable.Range(-1, battle.bl + 1).Reverse(), _wins.Select(win => win.bl));
        Assert.Single(roundsOver);
    }

    [Fact]
    public void No_claim_of_a_battle_that_was_left_lands_in_the_next()
    {
        _round.BotDifficulty = 50_000;
        Join();
        Pass(1.1);
        _emulator.Exit();
        _wins.Clear();

        // With 0 the second battle brings no claim of its own in these 5 seconds, so a win heard
        // there would be left over from the first.
        _round.BotDifficulty = 0;
        Join();
        Pass(5);
        Assert.Empty(_wins);
    }

    [Fact]
    public void The_ball_count_goes_on_after_the_last_ball_until_the_battle_is_left()
    {
        List<string> emptyQueueLines = [];
        void Note(LogKind kind, string text, string trace)
        {
            if (text.EndsWith(" 0 0", StringComparison.Ordinal))
                emptyQueueLines.Add(text);
        }

        DebugLogAdvanced.forceLog = true;
        Log.Written += Note;
        Join();
        // At a ball a second the 75 balls are out with about five seconds to go, which gives the 4
        // or 5 lines expected below.
        Pass(80.5);
        var afterLastBall = emptyQueueLines.Count;
        _emulator.Exit();
        Pass(10);
        // Log.Written is static and would otherwise go on calling this test's handler after the
        // test.
        Log.Written -= Note;

        Assert.InRange(afterLastBall, 4, 5);
        Assert.Equal(afterLastBall, emptyQueueLines.Count);
    }

    [Fact]
    public void A_claim_is_the_players_also_after_a_first_log_in_that_came_late()
    {
        // The player is the last of the users and has an empty id before the log-in. The same
        // emulator must give the new id at the next join, so the id cannot be fixed at
        // construction.
        Assert.Equal("", Join().users[^1].id);

        LogIn();
        var battle = Join();
        _emulator.SendMessage(new BingoRequestDTO());

        Assert.Equal(Server.UserId, battle.users[^1].id);
        Assert.Equal([(Server.UserId, battle.bl - 1)], _wins.Select(win => (win.w, win.bl)));
    }

    private ConnectedToBattle Join()
    {
        _emulator.SendMessage(new ConnectToBattle());
        // The emulator answers within SendMessage, so the start is in the list without a frame
        // passing.
        return _starts[^1];
    }

    private sealed class Round : IEmulatedRound
    {
        public RandomizerSeed Rand { get; } = new(7);
        public int TutorId { get; set; }
        public IReadOnlyList<int> PresetNumbers { get; set; } = [];
        public int CardSize => 5;
        public int? BotDifficulty { get; set; }
        /// <summary>
        /// The times passed in the tests count on this one ball a second.
        /// </summary>
        public float BallInterval => 1;
        public bool IsGeneratorPaused { get; set; }
    }
}
