namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>An element that takes several hits: a counter between two bounds, collected at the upper one.</summary>
public class BasePowerMechanic : BaseMechanicElement
{
    public int Power { get; private set; }

    public int MaxPower { get; private set; }

    public int MinPower { get; private set; }

    public virtual void Init(int power, int maxPower, int minPower) => (Power, MaxPower, MinPower) = (power, maxPower, minPower);

    public override void Hit()
    {
        Add();
        IsCollected = Power >= MaxPower;
    }

    public void Add() => Step(1, MaxPower, OnAdd);

    public void Substract() => Step(-1, MinPower, OnSubstract);

    protected virtual void OnAdd()
    {
    }

    protected virtual void OnSubstract()
    {
    }

    /// <summary>Takes the place of the other two on the step that reaches a bound.</summary>
    protected virtual void OnPowerLimit()
    {
    }

    private void Step(int step, int bound, Action onTheWay)
    {
        if (Power == bound)
            return;

        Power += step;
        if (Power == bound)
            OnPowerLimit();
        else
            onTheWay();
    }
}
