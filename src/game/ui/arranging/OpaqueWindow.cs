namespace Brambleshire.Game.Ui.Arranging;

/// <summary>Marks a window that hides the whole screen once it has opened, so that the town's still need not be drawn behind it.</summary>
public sealed class OpaqueWindow : Component;
