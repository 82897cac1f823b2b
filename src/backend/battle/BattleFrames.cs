using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Battle;

/// <summary>Any frame that a client sends. Each event reads the members it needs.</summary>
internal sealed record ClientFrame(
    string? Eid, int Gt, string? Fgid, int Bid, bool NoValidation, string? Text, ClaimedCard? Card, List<ClaimedCard>? Cards);

/// <summary>What the server reads of a card. Its numbers are of no use here, as boosters rewrite them during the round.</summary>
internal sealed record ClaimedCard(int Id, string? WonLines);

/// <summary>The base of every frame that the server sends.</summary>
internal record Frame(string Eid);

/// <summary>The count-down to the next battle. A missing count would read as 0 and freeze the room, so all are always written.</summary>
internal sealed record NextBattleFrame(int Gt, int Tls, int Nl = -1, int Bl = 0) : Frame("bnx");

/// <summary>The answer to a join. With no bingos left in a running battle, the room shows its count-down.</summary>
internal sealed record AdmissionFrame(bool Response, int Gt, string Fgid, int GroupLength, int Tls, IReadOnlyList<Player> Users)
    : Frame("connectToBattle")
{
    public int Nl => -1;
    public int Bl => 0;
}

/// <summary>A rival has entered the waiting room.</summary>
internal sealed record ArrivalFrame(string Fgid, int GroupLength, Player User) : Frame("uc");

/// <summary>The battle begins: its players, cards, bingos, their share of the cards, the rivals' strength and all the balls.</summary>
internal sealed record StartFrame(int Id, string Fgid, IReadOnlyList<Player> Users, int Cc, int Bl, double Blc, double Bbd, int[] Bb)
    : Frame("connectedToBattle")
{
    public int[] Sn => [];
}

/// <summary>Someone has won a bingo, and this many are left.</summary>
internal sealed record WinFrame(int Bid, string W, int Bl) : Frame("bw");

/// <summary>The verdict on a claim.</summary>
internal sealed record VerdictFrame(bool B) : Frame("bingo");

/// <summary>Someone has said a phrase.</summary>
internal sealed record SayFrame(int Bid, string W, string Text) : Frame("say");
