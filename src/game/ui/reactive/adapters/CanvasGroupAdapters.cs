namespace Brambleshire.Game.Ui.Reactive.Adapters;

/// <summary>Fades a canvas group to the value. The first value shows at once.</summary>
public class FloatToCanvasGroupSmoothAdapter : IAdapter<float>
{
    public CanvasGroup canvasGroup = null!;
    public float duration = 0.5f;

    private readonly Smoother _smoother = new();

    public void OnValueChanged(float value)
    {
        if (canvasGroup.Exists())
            _smoother.Move(canvasGroup.Alpha, value, duration, _smoother.HasStarted, alpha => canvasGroup.Alpha = alpha);
    }
}

/// <summary>Fades a canvas group in for true and out for false.</summary>
public sealed class BoolCanvasGroupSmoothAdapter : FloatToCanvasGroupSmoothAdapter, IAdapter<bool>
{
    public void OnValueChanged(bool value) => OnValueChanged(value ? 1f : 0f);
}
