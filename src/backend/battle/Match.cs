/*
 * Plays out a battle whose chances are all drawn in the constructor, so that later steps only
 * reveal them on time. Admit must come first: it sends the admission, then schedules the rivals'
 * arrivals and, unless told otherwise, Start. Start sends the opening frame and schedules the
 * rivals' wins, while Claim adds the player's own. Both kinds of win draw on one count of bingos
 * left, and delayed work is dropped once the match is abandoned.
 */
using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Battle;

/// <summary>One player's battle against computer-played rivals, from the waiting room to the last bingo.</summary>
internal sealed class Match
{
    public const int WaitSeconds = 5;

    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(WaitSeconds);

    private readonly World _world;
    private readonly Player _player;
    private readonly Action<Frame> _send;
    private readonly int _playersCards;
    private readonly BattleDraw _draw;
    private readonly DateTimeOffset _startsAt;
    private readonly TimeSpan _ballInterval;
    private readonly HashSet<int> _wonCards = [];
    private int _bingosLeft;
    private bool _isAbandoned;

    public Match(World world, Random random, Player player, ClientFrame join, Action<Frame> send)
    {
        _world = world;
        _player = player;
        _send = send;
        // A join without cards counts as one card and one with more than four as four; this also
        // limits how many claims can count.
        _playersCards = Math.Clamp(join.Cards?.Count ?? 0, 1, BattleDraw.MaxCardsEach);
        _draw = BattleDraw.Make(random, _playersCards);
        _bingosLeft = _draw.Bingos;
        _startsAt = world.Now + Wait;
        _ballInterval = TimeSpan.FromSeconds(BingoSetting.For(join.Gt).GeneratorTimer);
        Id = random.Next(1, int.MaxValue);
        GroupId = random.GetHexString(16, lowercase: true);
        GameType = join.Gt;
    }

    public int Id { get; }
    public string GroupId { get; }
    public int GameType { get; }
    public bool HasStarted { get; private set; }
    public int SecondsToStart => Math.Max(0, (int)Math.Ceiling((_startsAt - _world.Now).TotalSeconds));

    private int GroupLength => _draw.Rivals.Count + 1;

    /// <summary>Lets the player into the waiting room, and the rivals after them, one by one.</summary>
    public void Admit(bool neverStarts)
    {
        _send(new AdmissionFrame(Response: true, GameType, GroupId, GroupLength, WaitSeconds, [_player]));
        // Arrivals are spread to end before the start: 14 rivals make a group of 15, so they come
        // 5/17 of a second apart, the last after about 4.1 seconds.
        foreach (var (index, rival) in _draw.Rivals.Index())
            After(Wait * (index + 1) / (GroupLength + 2), () => _send(new ArrivalFrame(GroupId, GroupLength, rival)));

        if (!neverStarts)
            After(Wait, Start);
    }

    public void Abandon() => _isAbandoned = true;

    /// <summary>Answers a claim. A card counts once, and not after the bingos have run out: those are won on extra balls.</summary>
    public void Claim(ClaimedCard card, bool isForced)
    {
        var isValid = isForced || !string.IsNullOrEmpty(card.WonLines);
        _send(new VerdictFrame(isValid));
        // The verdict has already gone out, so a repeated card is still told yes but takes no
        // second bingo.
        if (!isValid || _wonCards.Count == _playersCards || !_wonCards.Add(card.Id))
            return;

        // The client is still setting its round up during the first interval, and would lose the news.
        var untilFirstBall = _startsAt + _ballInterval - _world.Now;
        // With a 3-second interval, a claim made 1 second after the start is announced 2 seconds
        // later.
        if (untilFirstBall > TimeSpan.Zero)
            After(untilFirstBall, () => CountBingo(_player));
        else
            CountBingo(_player);
    }

    public void Say(string text) => _send(new SayFrame(Id, _player.Id, text));

    private void Start()
    {
        HasStarted = true;
        Player[] players = [.. _draw.Rivals, _player];
        _send(new StartFrame(Id, GroupId, players, _draw.Cards, _bingosLeft, BattleDraw.BingosPerCard, BattleDraw.Difficulty, _draw.Balls));
        foreach (var win in _draw.Wins)
            After(_ballInterval * win.Intervals, () => CountBingo(win.Rival));
    }

    private void CountBingo(Player winner)
    {
        // The player's claims use up bingos too, so late rival wins can find none left and send
        // nothing.
        if (_bingosLeft > 0)
            _send(new WinFrame(Id, winner.Id, --_bingosLeft));
    }

    private void After(TimeSpan delay, Action work) => _world.Scheduler.After(delay, () =>
    {
        if (!_isAbandoned)
            work();
    });
}
