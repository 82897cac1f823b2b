namespace Brambleshire.Game.Ui.Currencies;

/// <summary>Energy against its limit. It looks again now and then, since energy comes back unannounced.</summary>
public sealed class EnergyFiller : ImageFillerElement
{
    public float CooldownUpdate = 10;

    private double _nextUpdate;

    protected override float GetProgress() => UserState.GetRecoverableCurrency(CurrencyIds.Energy).count / Settings.EnergyLimit;

    protected override void Update()
    {
        if (Clock.Time <= _nextUpdate)
            return;

        _nextUpdate = Clock.Time + CooldownUpdate;
        Fill();
    }
}
