using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>Counts down to the end of the gift's day.</summary>
public sealed class WeeklyGiftsTimer : BaseTimerElement
{
    public override int SecondsToExpire => Locator.GetService<WeeklyGiftsController>().SecondsLeftForNextGift;
}
