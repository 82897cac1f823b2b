/*
 * Pays three of the event's first stock item for each collected bingo, whichever card it came
 * from.
 */
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>Earns buckets for each bingo.</summary>
public sealed class NWBingoPart : MiniGameBingoPart<NaturalWaterEvent>, ICollectBingoHandler
{
    private const int BucketsPerBingo = 3;

    public void OnBingoCollected(int cardId) => Earn(Stock[0], BucketsPerBingo);
}
