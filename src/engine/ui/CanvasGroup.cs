namespace Brambleshire.Engine.Ui;

/// <summary>Fades or disarms a node and all below it together.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from all below, as for something locked.</summary>
    [Authored]
    public bool Greyscale { get; set; }

    /// <summary>When false, the controls below still stop taps but do not answer them.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps go through to what lies beneath.</summary>
    [Authored]
    public bool TakesTaps { get; set; } = true;
}
