/*
 * Runs one user's side of the battle protocol and holds the match they wait for or play. Handle
 * picks the action by the frame's Eid, and Join makes a new match and gives it Send as its way to
 * the client. Send writes to the open connection or else queues the frame, and Take replays that
 * queue on the next socket. A match therefore outlives Leave and goes only through GiveUpMatch.
 * Nothing here locks, so calls must come in under the world's gate.
 */
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;
using Brambleshire.Backend.Sockets;

namespace Brambleshire.Backend.Battle;

/// <summary>A player's place at the battle server. It outlives a socket, so that a client that comes back misses nothing.</summary>
internal sealed class Seat(World world, Random random, string userId)
{
    private const int MaxPhraseLength = 200;

    private readonly List<Frame> _missed = [];
    private Match? _match;
    private int? _watchedGameType;

    public SocketConnection? Connection { get; private set; }

    /// <summary>When the last socket closed; null while one is open.</summary>
    public DateTimeOffset? EmptySince { get; private set; }

    public void Take(SocketConnection connection)
    {
        Connection?.Drop();
        Connection = connection;
        EmptySince = null;
        // The watch belonged to the old socket, so a returning client gets no countdown until it
        // asks again.
        _watchedGameType = null;
        // Goes out in the order it was queued, straight to the connection and past the Silent
        // check in Send.
        _missed.ForEach(connection.Send);
        _missed.Clear();
    }

    public void Leave()
    {
        Connection = null;
        EmptySince = world.Now;
    }

    public void Handle(ClientFrame frame)
    {
        switch (frame.Eid)
        {
            case "ping":
                Send(new Frame("pong"));
                break;
            case "listenNextBattleInfo":
                _watchedGameType = frame.Gt;
                AnnounceNextBattle(frame.Gt);
                break;
            case "connectToBattle":
                Join(frame);
                break;
            // Once the match has started, or if the group id is another's, no case fits and the
            // request gets no answer.
            case "stopConnectingToBattle" when _match is { HasStarted: false } waiting && waiting.GroupId == frame.Fgid:
                GiveUpMatch();
                AnnounceNextBattle(waiting.GameType);
                break;
            case "bingo" when RunningMatch(frame.Bid) is { } match && frame.Card is { } card:
                match.Claim(card, frame.NoValidation);
                break;
            case "bingo":
                Send(new VerdictFrame(B: false));
                break;
            case "say" when frame.Text is { Length: > 0 and <= MaxPhraseLength } text:
                RunningMatch(frame.Bid)?.Say(text);
                break;
        }
    }

    private void Join(ClientFrame request)
    {
        // The old match ends even if the new request is then declined.
        GiveUpMatch();
        if (world.Scenario.BattleTrouble == BattleTrouble.Decline)
        {
            Send(new AdmissionFrame(Response: false, request.Gt, Fgid: "", GroupLength: 0, Match.WaitSeconds, Users: []));
            return;
        }

        _match = new Match(world, random, world.Players.Of(userId), request, Send);
        _match.Admit(neverStarts: world.Scenario.BattleTrouble == BattleTrouble.Stall);
        AnnounceNextBattle(request.Gt);
    }

    private void GiveUpMatch()
    {
        _match?.Abandon();
        _match = null;
    }

    private Match? RunningMatch(int battleId) => _match is { HasStarted: true } && _match.Id == battleId ? _match : null;

    private void AnnounceNextBattle(int gameType)
    {
        // Null equals no number, so a client that never asked is told nothing.
        if (gameType != _watchedGameType)
            return;

        var isWaiting = _match is { HasStarted: false } && _match.GameType == gameType;
        Send(new NextBattleFrame(gameType, isWaiting ? _match!.SecondsToStart : Match.WaitSeconds));
    }

    private void Send(Frame frame)
    {
        // Frames are lost here, not queued, so a later Take cannot bring them back.
        if (world.Scenario.BattleTrouble == BattleTrouble.Silent)
            return;

        if (Connection is { IsDropped: false })
            Connection.Send(frame);
        else
            _missed.Add(frame);
    }
}
