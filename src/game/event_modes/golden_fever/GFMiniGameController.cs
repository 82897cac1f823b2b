using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>The mine's rocks.</summary>
public sealed class GFMiniGameController : MiniGameController<GoldenFeverEvent>;
