namespace Brambleshire.Game.Server.Currencies;

/// <summary>Hears of every change of a balance.</summary>
public interface IInGameCurrencyEvent : IEventHandler
{
    void OnChangeCurrency(CurrencyIds id);
}
