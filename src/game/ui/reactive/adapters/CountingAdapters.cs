namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Counts in a label from the number shown last to each new one.</summary>
public abstract class CountingAdapter
{
    public Label text = null!;
    public float duration = 0.5f;
    public string format = "{0}";

    private readonly Smoother _smoother = new();
    private int _currentValue;

    /// <summary>A value has come before.</summary>
    protected bool HasStarted => _smoother.HasStarted;

    protected void CountTo(int value, bool animate) => _smoother.Move(_currentValue, value, duration, animate, WriteValue);

    protected virtual void Show(int value) => text.Write(format, value);

    private void WriteValue(int value)
    {
        _currentValue = value;
        Show(value);
    }
}

/// <summary>Counts to every value but the first.</summary>
public sealed class IntToTextSmoothAdapter : CountingAdapter, IAdapter<int>
{
    public void OnValueChanged(int value) => CountTo(value, HasStarted);
}

/// <summary>Counts or jumps, as each value asks. With an empty format, large amounts are abbreviated.</summary>
public sealed class IntSmoothToTextSmoothAdapter : CountingAdapter, IAdapter<IntSmoothValueData?>
{
    public void OnValueChanged(IntSmoothValueData? data)
    {
        if (data is not null)
            CountTo(data.value, HasStarted && data.smooth);
    }

    protected override void Show(int value)
    {
        if (format == "")
            text.Write("{0}", value.ToAbbreviation());
        else
            base.Show(value);
    }
}

/// <summary>Writes the amount abbreviated. Given a duration, it counts to every value, the first one from zero.</summary>
public sealed class IntToAbbreviationTextAdapter : CountingAdapter, IAdapter<int>
{
    public IntToAbbreviationTextAdapter() => (duration, format) = (0, "");

    public void OnValueChanged(int value) => CountTo(value, animate: true);

    protected override void Show(int value) => text.Write(format == "" ? "{0}" : format, value.ToAbbreviation());
}
