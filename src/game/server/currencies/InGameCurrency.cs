using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Currencies;

/// <summary>The saved balance of one currency.</summary>
public sealed class InGameCurrency
{
    public InGameCurrency()
    {
    }

    public InGameCurrency(CurrencyIds id, int value) => (Id, Value) = (id, value);

    [ExtendedDataMember("i")]
    public CurrencyIds Id { get; private set; }

    /// <summary>The amount; for energy, the server time at which it will be full.</summary>
    [ExtendedDataMember("v")]
    public int Value { get; set; }
}
