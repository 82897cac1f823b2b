using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Shows a number on a bar or slider, and optionally as "value/maximum" in a label.</summary>
public abstract class SliderAdapter<T> : IEnableDisableAdapter<T>
{
    public ProgressBar slider = null!;
    public Label? text;
    public string format = "{0}/{1}";
    public int roundDigits;

    /// <summary>Read with each new value, not listened to.</summary>
    public SyncReactiveProperty<MinMaxValue>? limits;

    private readonly Smoother _smoother = new();
    private bool _setLimits;
    private bool _setText;

    public void OnViewEnabled(T value) => (_setLimits, _setText) = (limits?.IsNull() == false, text.Exists());

    public void OnViewDisabled()
    {
    }

    public abstract void OnValueChanged(T value);

    /// <summary>The first value shows at once, whatever the duration.</summary>
    protected void MoveTo(float value, float duration)
    {
        if (!slider.Exists())
            return;

        if (_setLimits && limits?.Property?.Value is { } range)
            (slider.MinValue, slider.MaxValue) = (range.min, range.max);
        _smoother.Move(slider.Value, value, duration, _smoother.HasStarted, Show);
    }

    private void Show(float value)
    {
        if (!slider.Exists())
            return;

        slider.Value = value;
        if (_setText)
            text!.Write(format, Math.Round((double)value, roundDigits), slider.MaxValue);
    }
}

/// <summary>Jumps to each value.</summary>
public sealed class FloatToSliderAdapter : SliderAdapter<float>
{
    public override void OnValueChanged(float value) => MoveTo(value, duration: 0);
}

/// <summary>Slides to each value.</summary>
public sealed class FloatToSliderSmoothAdapter : SliderAdapter<float>
{
    public float duration = 0.5f;

    public override void OnValueChanged(float value) => MoveTo(value, duration);
}

/// <summary>Slides or jumps, as each value asks.</summary>
public sealed class FloatSmoothToSliderSmoothAdapter : SliderAdapter<FloatSmoothValueData?>
{
    public float duration = 0.5f;

    public override void OnValueChanged(FloatSmoothValueData? data)
    {
        if (data is not null)
            MoveTo(data.value, data.smooth ? duration : 0);
    }
}
