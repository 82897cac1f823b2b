using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>The sewing boxes on the shop's counter.</summary>
public sealed class EPMiniGameController : MiniGameController<RevurPlaceEvent>;
