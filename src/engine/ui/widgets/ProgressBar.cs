namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>
/// Shows a value in a range by the length of its fill, which never gets shorter than it is thick and so keeps its
/// round ends.
/// </summary>
public class ProgressBar : Component, ICheckable
{
    /// <summary>Stretched over its parent as it looks when full.</summary>
    [Authored]
    private Node? _fill;

    /// <summary>Rides along its parent with the value.</summary>
    [Authored]
    private Node? _handle;

    [Authored]
    private float _value;

    /// <summary>Fills from the bottom up.</summary>
    [Authored]
    public bool Vertical { get; set; }

    [Authored]
    public float MinValue { get; set => Change(ref field, value); }

    [Authored]
    public float MaxValue { get; set => Change(ref field, value); } = 1;

    [Authored]
    public Callback<float> OnValueChanged { get; private set; } = new();

    /// <summary>Always inside the range.</summary>
    public float Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    protected int Axis => Vertical ? 1 : 0;

    /// <summary>The node whose length stands for the range.</summary>
    protected Node Track => _handle?.Parent ?? _fill?.Parent ?? Node;

    public void SetWithoutNotify(float value) => Change(ref _value, Limit(value));

    public IEnumerable<string> Faults() =>
        _fill is not null && _fill.AnchorMin[Axis] == _fill.AnchorMax[Axis] ? ["a bar's fill must be stretched along the bar"] : [];

    protected internal override void OnEnabled() => Show();

    protected internal override void OnResized() => Show();

    protected virtual float Limit(float value) => float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));

    private void Change(ref float setting, float value)
    {
        setting = value;
        if (IsCreated)
            Show();
    }

    private void Show()
    {
        _handle?.SetAnchor(_handle.AnchorMin.WithElement(Axis, Fraction));
        if (_fill?.Parent?.Size[Axis] is not ({ } room and > 0))
            return;

        var inset = _fill.SizeDelta[Axis];
        var length = MathF.Max(Fraction * (room + inset), _fill.Size[1 - Axis]);
        _fill.AnchorMax = _fill.AnchorMax.WithElement(Axis, MathF.Min((length - inset) / room, 1));
        _fill.SetActive(Fraction > 0);
    }
}
