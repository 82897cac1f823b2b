using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Bingo.Joining;

/// <summary>The ways in which a join can end.</summary>
public enum ConnectToBattleResult
{
    None = 0,
    Connected = 1,
    Failed = 2,
    Declined = 3,
}

/// <summary>How a join has ended, with the battle if it has reached one.</summary>
public sealed record ConnectToBattleCallback(ConnectedToBattle? Battle, ConnectToBattleResult Result);
