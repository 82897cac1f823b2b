using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>Explains the mini-game of golden fever.</summary>
public sealed class GFInfoWindow : MiniGameInfoWindow<GoldenFeverEvent>;
