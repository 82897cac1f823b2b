using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Economy.Ads;

/// <summary>How often players of some segments may watch a placement's video.</summary>
public sealed class PlacementSet
{
    public string[] segments = [];
    public bool capping;
    public int maxShowsPerDay;
    public bool pacing;

    /// <summary>In minutes.</summary>
    public int showInterval;

    /// <summary>Whether the player has to wait. A used-up day that has run out is restarted in <paramref name="record"/>.</summary>
    public bool HoldsBack(AdSaveData record, int now)
    {
        if (capping && record.ShowsCount >= maxShowsPerDay)
        {
            if (now - record.LastResetTime < DateTimeUtils.SECONDS_IN_DAY)
                return true;

            (record.ShowsCount, record.LastShowTime, record.LastResetTime) = (0, 0, now);
        }

        return pacing && (now - record.LastShowTime) / DateTimeUtils.SECONDS_IN_MINUTE < showInterval;
    }
}
