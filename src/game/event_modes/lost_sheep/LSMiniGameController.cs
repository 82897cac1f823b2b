using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.LostSheep;

/// <summary>The gauges.</summary>
public sealed class LSMiniGameController : MiniGameController<LostSheepEvent>;
