using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>The market stall's baskets.</summary>
public sealed class VSMiniGameController : MiniGameController<VegetableSeasonEvent>;
