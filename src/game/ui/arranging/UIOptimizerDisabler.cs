namespace Brambleshire.Game.Ui.Arranging;

/// <summary>Marks a window behind which the town must go on being drawn.</summary>
public sealed class UIOptimizerDisabler : Component;
