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

    /// <summary>One up. The step that reaches the bound calls <see cref="OnPowerLimit"/> in place of <see cref="OnAdd"/>; beyond it, none.</summary>
    public void Add()
    {
        Power++;
        if (Power < MaxPower)
            OnAdd();
        else if (Power == MaxPower)
            OnPowerLimit();
        else
            Power = MaxPower;
    }

    /// <summary>One down, as <see cref="Add"/> is one up.</summary>
    public void Substract()
    {
        Power--;
        if (Power > MinPower)
            OnSubstract();
        else if (Power == MinPower)
            OnPowerLimit();
        else
            Power = MinPower;
    }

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
}
