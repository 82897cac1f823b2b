namespace Brambleshire.Game.Ui.Arranging;

/// <summary>Marks one page of a <see cref="PageSlider"/>.</summary>
public sealed class Slide : Component;
