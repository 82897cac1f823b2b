/*
 * Turns the fraction that a subclass computes into an image's fill, once on being enabled and then
 * on currency events until it is disabled.
 */
namespace Brambleshire.Game.Ui.Currencies;

/// <summary>A bar that a currency fills.</summary>
public abstract class ImageFillerElement : Component, IInGameCurrencyEvent
{
    [Authored] private Image _filler = null!;

    protected static UserState UserState => Locator.GetService<SaveController>().UserState;

    protected static GameSettings Settings => Managers.AssetsManager.GameSettings;

    /// <summary>
    /// The id is not looked at, so a change of another currency also refills the bar.
    /// </summary>
    public virtual void OnChangeCurrency(CurrencyIds id) => Fill();

    protected abstract float GetProgress();

    protected virtual void Fill() => _filler.Fill = Math.Clamp(GetProgress(), 0, 1);

    protected override void OnEnabled()
    {
        Fill();
        EventsHandler.Instance.AddHandler(this);
    }

    protected override void OnDisabled() => EventsHandler.Instance.RemoveHandler(this);
}
