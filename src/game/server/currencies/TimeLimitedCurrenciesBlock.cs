using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Currencies;

/// <summary>The timed items. One that has ended stays listed, at zero.</summary>
public sealed class TimeLimitedCurrenciesBlock
{
    [ExtendedDataMember("tlc")]
    public List<TimeLimitedCurrencySaveData> TimeLimitedCurrencies { get; private set; } = [];

    /// <summary>The item, or an unlisted one at zero: reading never grows the list.</summary>
    public TimeLimitedCurrencySaveData GetTimeLimitedCurrencySaveData(TimeLimitedCurrencyIds id) => Find(id) ?? new() { Id = id };

    /// <summary>Asks without allocating, for views that look every frame.</summary>
    public bool IsActive(TimeLimitedCurrencyIds id) => Find(id) is { IsActive: true };

    /// <summary>Starts the item or makes it last <paramref name="duration"/> seconds longer. The caller saves.</summary>
    public TimeLimitedCurrencySaveData AddTimeLimitedCurrencySaveData(TimeLimitedCurrencyIds id, int duration)
    {
        var item = Find(id);
        if (item is null)
            TimeLimitedCurrencies.Add(item = new TimeLimitedCurrencySaveData { Id = id });

        item.Extend(duration);
        return item;
    }

    public void OnFrameUpdate()
    {
        foreach (var item in TimeLimitedCurrencies)
            item.Update();
    }

    private TimeLimitedCurrencySaveData? Find(TimeLimitedCurrencyIds id)
    {
        foreach (var item in TimeLimitedCurrencies)
        {
            if (item.Id == id)
                return item;
        }

        return null;
    }
}
