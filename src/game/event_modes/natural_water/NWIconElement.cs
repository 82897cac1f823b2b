using Brambleshire.Game.Events.Icons;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The icon of natural water, in its lobby. The puzzle has no points, so it has no bar.</summary>
public sealed class NWIconElement : EventIconElement
{
    protected override bool HasNews => ((IMiniGameEvent)Event).MiniGameSaveData.AvailableRequiredItems.Exists(stock => stock.Count > 0);
}
