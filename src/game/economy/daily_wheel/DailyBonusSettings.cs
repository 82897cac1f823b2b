using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>The prizes of the free and the paid wheel, and who gets them how often.</summary>
public sealed class DailyBonusSettings : Asset, ICheckable
{
    [Authored] private int _freeSpinInterval = 1440;

    [Authored] public FreeDailyBonusSetsContainer FreeDailyBonusSetsContainer { get; private set; } = new();
    [Authored] public FreeDailyBonusSetsContainer FreeDailyBonusSetsStreakContainer { get; private set; } = new();
    [Authored] public DailyBonusSetsContainer[] DailyBonusSetsContainers { get; private set; } = [];
    [Authored] public DailyBonusSetsContainer[] DailyBonusSetStreakContainers { get; private set; } = [];
    [Authored] public ConditionsContainer? ConditionsContainer { get; private set; }

    /// <summary>Minutes between free spins.</summary>
    public int FreeSpinInterfal => _freeSpinInterval;

    public bool IsAllConditionsPassed() => ConditionsContainer.IsAbsentOrPassed();

    public IEnumerable<string> Faults()
    {
        FreeDailyBonusSetsContainer[] wheels = [FreeDailyBonusSetsContainer, .. DailyBonusSetsContainers];
        // The free and the paid faces are one wheel, with one set for each of its sectors.
        if (wheels.Select(wheel => wheel.GetAllItems().Length).Distinct().Count() > 1)
            yield return "every wheel needs as many sets as the others, one for each sector";
    }
}
