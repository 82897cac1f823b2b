using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>Counts down to the next free spin.</summary>
public sealed class DailyBonusTimerElement : BaseTimerElement
{
    public override int SecondsToExpire => Locator.GetService<DailyBonusController>().SecondsLeftForNextFreeSpin;
}
