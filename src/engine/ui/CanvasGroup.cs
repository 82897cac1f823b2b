namespace Brambleshire.Engine.Ui;

/// <summary>Fades or disarms a node and all below it together.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still stop taps but do not answer them.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps go through to what lies beneath.</summary>
    [Authored]
    public bool TakesTaps { get; set; } = true;
}
