using Brambleshire.Game.Ui.Currencies;

namespace Brambleshire.Game.Economy.DailyAds;

/// <summary>Counts down to the end of the daily videos' period.</summary>
public sealed class DailyAdsTimerElement : BaseTimerElement
{
    public override int SecondsToExpire => Locator.GetService<DailyAdsController>().SecondsToNextRefresh;
}
