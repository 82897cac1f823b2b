namespace Brambleshire.Game.Server.Analytics;

/// <summary>The direction in which a balance moved, reported by name.</summary>
public enum ProductMotionActionType
{
    SPENT = 0,
    RECEIVED = 1,
    PURCHASED = 2,
}
