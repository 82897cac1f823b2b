namespace Brambleshire.Backend;

/// <summary>The ways in which the battle server can be made to let a player down.</summary>
public enum BattleTrouble
{
    None,

    /// <summary>Sockets open, but no frame is read or sent.</summary>
    Silent,

    /// <summary>Every join is declined.</summary>
    Decline,

    /// <summary>Joins are admitted, but their battles never start.</summary>
    Stall,
}
