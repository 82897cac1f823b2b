using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>
/// The settings of Revur's rounds. Here <see cref="BingoMechanicSettings.goalCount"/> is how many kinds a card is dealt, and
/// <see cref="BingoMechanicSettings.spawnedCount"/> how many items of each.
/// </summary>
public sealed class ClothesMechanicSettings : BingoMechanicSettings
{
    public ThingGoalSettings[] clothesGoalsSettings = [];

    public ThingGoalSettings? GetThingGoalSettings(int thingId) => Array.Find(clothesGoalsSettings, goal => goal.thingId == thingId);
}
