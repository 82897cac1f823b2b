using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Server.Saves;

// Plain currencies and streaks.
public sealed partial class UserState
{
    private const string UnknownCause = "AddCurUndef";

    private readonly Dictionary<string, object?> _analyticsParameters = [];

    /// <summary>The currency's record, which is saved from the first time it is asked for.</summary>
    public InGameCurrency GetCurrency(CurrencyIds id)
    {
        foreach (var currency in InGameCurrencies)
        {
            if (currency.Id == id)
                return currency;
        }

        InGameCurrencies.Add(new InGameCurrency(id, 0));
        return InGameCurrencies[^1];
    }

    /// <summary>The balance of a plain currency. For energy, use <see cref="GetRecoverableCurrency"/>.</summary>
    public float GetCurrencyValue(CurrencyIds id) => GetCurrency(id).Value;

    public bool EnoughCurrency(CurrencyIds id, int value) => GetCurrency(id).Value >= value;

    /// <summary>Moves a plain currency by any amount, up or down, without looking at the balance.</summary>
    public void AddCurrency(CurrencyIds id, int value, BaseReceiveRewardData? motionSource = null)
    {
        var currency = GetCurrency(id);
        currency.Value = int.CreateSaturating((long)currency.Value + value);
        OnCurrencyChanged(id);
        TrackAnalyticsFromAddCurrency(id, value, motionSource);
    }

    /// <returns>False, with nothing changed, when the balance is too low.</returns>
    public bool SubCurrency(CurrencyIds id, int value, BaseReceiveRewardData? motionSource = null)
    {
        if (!EnoughCurrency(id, value))
            return false;

        AddCurrency(id, -value, motionSource);
        return true;
    }

    /// <summary>Sets any balance, energy included, without a report to analytics.</summary>
    public void SetCurrency(CurrencyIds id, int value)
    {
        if (id == CurrencyIds.Energy)
        {
            SetRecoverableCurrency(id, value);
            return;
        }

        GetCurrency(id).Value = value;
        OnCurrencyChanged(id);
    }

    /// <summary>The streak's record, which is saved from the first time it is asked for.</summary>
    public ContinuousStreak GetStreak(ContinuousStreakIds id)
    {
        foreach (var streak in Streaks)
        {
            if (streak.StreakId == id)
                return streak;
        }

        Streaks.Add(new ContinuousStreak(id, 0));
        return Streaks[^1];
    }

    public void ResetStreaks(IEnumerable<ContinuousStreakIds> ids) => Streaks.RemoveAll(streak => ids.Contains(streak.StreakId));

    /// <summary>Reports a movement that has already been made.</summary>
    public void TrackAnalyticsFromAddCurrency(CurrencyIds id, int value, BaseReceiveRewardData? motionSource)
    {
        if (value == 0)
            return;

        var cause = motionSource ?? new BaseReceiveRewardData { triggerId = UnknownCause, triggerType = UnknownCause };
        var name = id.ToString();
        var amount = int.CreateSaturating(Math.Abs((long)value));
        var gain = cause.isPurchased ? ProductMotionActionType.PURCHASED : ProductMotionActionType.RECEIVED;
        Report(AnalyticsConstants.PRODUCT_MOTION,
            ("product_type", name),
            ("product_amount", amount),
            ("product_balance", (float)GetBalance(id)),
            ("action", (value < 0 ? ProductMotionActionType.SPENT : gain).ToString()),
            ("trigger_id", cause.triggerId),
            ("trigger_type_id", cause.triggerType),
            ("level_id", UserProfile.Level));

        if (value < 0)
        {
            Report(AnalyticsConstants.VIRTUAL_CURRENCY_PAYMENT,
                ("purchasePrice", amount),
                ("purchaseAmount", 1),
                ("purchaseCurrency", name),
                ("purchaseId", cause.triggerId),
                ("purchaseType", cause.triggerType));
        }
        else
        {
            Report(AnalyticsConstants.CURRENCY_ACCRUAL,
                ("amount", amount),
                ("currencyName", name),
                ("accrualType", cause.isPurchased ? 1 : 0),
                ("source", cause.triggerId));
        }
    }

    /// <summary>Adds every balance to an event's parameters, under the currency's name, and returns them.</summary>
    public Dictionary<string, object?> WithBalances(Dictionary<string, object?> parameters)
    {
        // Reading energy may append its bonus record, so the list cannot be enumerated.
        for (var i = 0; i < InGameCurrencies.Count; i++)
        {
            var id = InGameCurrencies[i].Id;
            parameters[id.ToString()] = GetBalance(id);
        }

        return parameters;
    }

    /// <summary>The units in hand of any currency, energy included.</summary>
    public int GetBalance(CurrencyIds id) => id == CurrencyIds.Energy ? (int)GetRecoverableCurrency(id).count : GetCurrency(id).Value;

    private static void OnCurrencyChanged(CurrencyIds id)
    {
        EventsHandler.Instance.Call<IInGameCurrencyEvent>(handler => handler.OnChangeCurrency(id));
        RequestSave();
    }

    private static void RequestSave() => Locator.GetService<SaveController>().SaveUserState();

    private void Report(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        _analyticsParameters.Clear();
        foreach (var (name, value) in parameters)
            _analyticsParameters[name] = value;

        Locator.GetService<AnalyticsController>().SendCustomEvent(eventName, _analyticsParameters);
    }
}
