namespace Brambleshire.Game.Ui.Reactive;

/// <summary>A value, and whether the view should animate towards it or show it at once.</summary>
/// <remarks>General equality is left as identity on purpose: a property notifies for every new record, even of the same value.</remarks>
public class SmoothValueData<T>(T value, bool smooth) : IEquatable<SmoothValueData<T>>
{
    public T value = value;
    public bool smooth = smooth;

    public bool Equals(SmoothValueData<T>? other) => other is not null && EqualityComparer<T>.Default.Equals(value, other.value);
}

/// <summary>A whole number with a wish to animate towards it.</summary>
public sealed class IntSmoothValueData(int value, bool smooth) : SmoothValueData<int>(value, smooth);

/// <summary>A fractional number with a wish to animate towards it.</summary>
public sealed class FloatSmoothValueData(float value, bool smooth) : SmoothValueData<float>(value, smooth);
