using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>The main window of golden fever.</summary>
public sealed class GFWindow : MiniGameWindow<GoldenFeverEvent>;
