namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>How many items of one kind of clothes a card needs.</summary>
public sealed class ThingGoalSettings
{
    public int thingId;
    public int goalCount = 1;
}
