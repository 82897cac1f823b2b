namespace Brambleshire.Game.Events.Parts;

/// <summary>The side of the HUD on which an event's icon stands.</summary>
public enum MainUIRoots
{
    Top = 0,
    Bottom = 1,
    Right = 2,
    Left = 3,
}
