/*
 * Runs one battle from deal to last bingo without a server, reporting each step through the
 * callback it was given. The constructor fixes the number of cards, bingos and balls, so Start can
 * announce them and set the ball counter going. After each ball that counter draws a number of
 * claims and starts a delayed routine for each, which ends in Claim, the same method that takes
 * the player's own claims. All claims share one count of bingos left. Stop must be called to end
 * the battle, because the counter never finishes by itself.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Randomizers;

namespace Brambleshire.Game.Bingo.Battle.Offline;

/// <summary>One battle of the emulator: it deals the balls, counts the bingos, and has the rivals claim ever faster.</summary>
internal sealed class EmulatedBattle
{
    private const int BattleId = 0;
    private const string FgId = "fgId";
    private const int SecondsToStart = 3;
    private const int DefaultBotDifficulty = 3;
    private const int MostCardsEach = 3;
    private const int TutorialBingos = 19;
    private const float BingosPerCard = 0.4f;
    private const int ChanceSteps = 10_000_000;
    private const int DelaySteps = 1000;

    private readonly IEmulatedRound _round;
    private readonly List<UserData> _users;
    private readonly Action<BaseEventDTO> _raise;
    private readonly float _botDifficulty;
    private readonly int _cardsCount;
    private readonly int _ballMax;
    /// <summary>
    /// Falls by one with each accepted claim and ends at -1, from where Claim ignores further
    /// calls.
    /// </summary>
    private int _bingoLeft;
    /// <summary>
    /// Holds the ball counter and every delayed claim, so that Stop reaches them all. Finished
    /// claims stay in the list.
    /// </summary>
    private readonly List<Routine> _routines = [];

    public EmulatedBattle(IEmulatedRound round, List<UserData> users, Action<BaseEventDTO> raise)
    {
        _round = round;
        _users = users;
        _raise = raise;
        _botDifficulty = round.BotDifficulty ?? DefaultBotDifficulty;
        _cardsCount = round.Rand.Next(users.Count, users.Count * MostCardsEach);
        // Outside a tutorial the bingos follow from the cards: 50 cards give 50 * 0.4 = 20 bingos.
        _bingoLeft = round.TutorId > 0 ? TutorialBingos : (int)MathF.Round(_cardsCount * BingosPerCard);
        _ballMax = round.CardSize * Card.RANGE;
    }

    public void Start()
    {
        var start = new ConnectedToBattle
        {
            id = BattleId,
            fgid = FgId,
            users = _users,
            cc = _cardsCount,
            bl = _bingoLeft,
            blc = BingosPerCard,
            bbd = _botDifficulty,
            bb = DealBalls(),
        };
        // The counter is registered before anything is raised, so a listener that stops the battle
        // from inside these calls stops the counter too.
        _routines.Add(Routine.Start(CountBalls()));
        // Listeners run inside these calls, so the admission is handled completely before the
        // start of the battle is reported.
        _raise(new ConnectToBattleResponse { response = true, fgid = FgId, tls = SecondsToStart, groupLength = _users.Count });
        _raise(start);
    }

    /// <summary>Also drops the claims that rivals were about to make, which would otherwise land in the next battle.</summary>
    public void Stop() => _routines.ForEach(routine => routine.Stop());

    /// <summary>No card is checked. One more claim is taken after the last bingo, and brings the count to -1.</summary>
    public void Claim(string userId)
    {
        if (_bingoLeft < 0)
            return;

        // Lowered before the events go out, so they carry the new count and a claim made by a
        // listener meanwhile sees it.
        _bingoLeft--;
        _raise(new BingoResponse { b = true, uid = userId });
        _raise(new BingoWinEvent { bid = BattleId, w = userId, bl = _bingoLeft });
        // Only the step from 1 to 0 ends the round, so the extra claim that leads to -1 does not
        // announce the end twice.
        if (_bingoLeft == 0)
            _raise(new BattleRoundOverEvent { bid = BattleId });
    }

    private List<int> DealBalls()
    {
        List<int> balls = [.. Enumerable.Range(1, _ballMax)];
        UtilsList.Shuffle(balls);
        // Each preset is swapped into its place, so the list keeps every ball exactly once. With
        // balls 4, 9, 7 and the preset 7, the result is 7, 9, 4. A preset that is listed twice
        // ends up at its later position, and an unknown one leaves the shuffled ball where it is.
        foreach (var (position, preset) in _round.PresetNumbers.Take(_ballMax).Index())
        {
            var found = balls.IndexOf(preset);
            if (found < 0)
                DebugLogAdvanced.LogError($"The preset number {preset} is not among the round's {_ballMax} balls.");
            else
                (balls[position], balls[found]) = (preset, balls[position]);
        }

        return balls;
    }

    /// <summary>The round calls the balls by itself; this only keeps step with it, and goes on after the last ball until stopped.</summary>
    private IEnumerator CountBalls()
    {
        // Read once, so a later change of the round's interval does not reach a running battle.
        var interval = _round.BallInterval;
        var spawned = 0;
        while (true)
        {
            yield return Wait.Seconds(interval);
            // A pause holds back the next ball only; claims that are already waiting still land.
            while (_round.IsGeneratorPaused)
                yield return null;

            DebugLogAdvanced.Log(DebugLogType.Server, $"{BattleId} {_ballMax - spawned}");
            if (spawned == _ballMax)
                continue;

            spawned++;
            for (var claims = DrawClaims(spawned); claims > 0; claims--)
                _routines.Add(Routine.Start(ClaimAsBot(interval)));
        }
    }

    private int DrawClaims(int spawnedBalls)
    {
        // The expected claims grow with the square of the balls called. With 75 balls and
        // difficulty 3, ball 30 gives 3 * 900 / 5625 = 0.48, a 48% chance of one claim, and ball
        // 75 gives exactly 3.
        var expected = _botDifficulty * spawnedBalls * spawnedBalls / (_ballMax * _ballMax);
        var certain = (int)expected;
        // The fraction is the chance of one more claim. Once no bingos are left, the condition
        // stops early and nothing is drawn from the round's generator.
        var isLucky = _bingoLeft > 0 && expected - certain > (float)_round.Rand.Next(ChanceSteps) / ChanceSteps;
        return isLucky ? certain + 1 : certain;
    }

    private IEnumerator ClaimAsBot(float interval)
    {
        var claimant = Chance.Pick(_users);
        // Multiplying by the float first keeps the fraction, which an integer division would cut
        // to 0. A draw of 250 at an interval of 4 seconds waits 1 second.
        yield return Wait.Seconds(interval * Randomizer.Next(DelaySteps) / DelaySteps);
        Claim(claimant.id);
    }
}
