/*
 * Feeds the base's countdown from the save record of one authored id. Until Init fetches that
 * record, a new blank one is counted, so the owner calls Init before reading the timer.
 */
namespace Brambleshire.Game.Ui.Currencies;

/// <summary>Counts one timed item down.</summary>
public sealed class TimeLimitedCurrencyTimer : BaseTimerElement
{
    [Authored] private TimeLimitedCurrencyIds _timeLimitedCurrencyId;

    public TimeLimitedCurrencySaveData TimeLimitedCurrencySaveData { get; private set; } = new();

    public override int SecondsToExpire => TimeLimitedCurrencySaveData.LeftDuration;

    public void Init() => TimeLimitedCurrencySaveData =
        Locator.GetService<SaveController>().UserState.TimeLimitedCurrenciesBlock.GetTimeLimitedCurrencySaveData(_timeLimitedCurrencyId);
}
