using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.Regatta;

/// <summary>Counts a card's boats as they set off for home.</summary>
public sealed class BoatsGoalPanel : CounterGoalPanel<FuelElement>
{
    public void OnItemCollect()
    {
        Counter.CollectedGoalItems++;
        RefreshView();
    }
}
