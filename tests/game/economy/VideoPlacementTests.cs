/*
 * Checks two rules of rewarded video placements: when the daily cap and the pacing hold a show
 * back, and which parts of a server entry replace our own data. Time is passed in as plain
 * seconds, so the cases can sit exactly on the limits.
 */
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Server.Records;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Tests.Economy;

public sealed class VideoPlacementTests
{
    private const int Now = 1_800_000_000;

    [Theory]
    [InlineData(1, 299, 0, true, 1)]
    [InlineData(1, 300, 0, false, 1)]
    [InlineData(3, 1000, 86399, true, 3)]
    [InlineData(3, 10, 86400, false, 0)]
    public void ShowsArePacedAndCappedByTheDay(int shows, int sinceShow, int sinceRestart, bool isHeldBack, int showsAfter)
    {
        // The interval is in minutes: 299 seconds after a show it is held back, and at 300 it is
        // not. Three shows reach the cap until 86400 seconds after the last reset; the count then
        // returns to 0, and a show 10 seconds ago no longer holds the next one back.
        var set = new PlacementSet { capping = true, maxShowsPerDay = 3, pacing = true, showInterval = 5 };
        var record = new AdSaveData { ShowsCount = shows, LastShowTime = Now - sinceShow, LastResetTime = Now - sinceRestart };

        // HoldsBack itself resets the count, and the tuple runs from left to right, so the call
        // must stand before the read of ShowsCount.
        Assert.Equal((isHeldBack, showsAfter), (set.HoldsBack(record, Now), record.ShowsCount));
    }

    [Theory]
    [InlineData("", "EnergyReward 10")]
    [InlineData("""{ "_rewardType": "CoinsReward", "_amount": 7 }""", "CoinsReward 7")]
    public void TheServersEntryKeepsOurProvidersAndWhatItLeavesEmpty(string rewards, string paid)
    {
        var ours = new VideoAdPlacementData
        {
            placementId = "Energy",
            providers = ["Ours"],
            placementSets = [new PlacementSet { maxShowsPerDay = 5 }],
            rewardsDatas = [new RewardData(10, "EnergyReward", "Energy")],
        };
        var placement = new RewardedVideoPlacementDataSO { data = ours };

        // The entry sets the active flag, its providers are ignored, the sets it does not mention
        // stay ours, and its rewards replace ours when it lists any.
        placement.TakeOverride(Json.Read<AdsSettings>($$"""
            { "adsData": [{ "placementId": "Energy", "isActive": true, "providers": ["Theirs"], "rewardsDatas": [{{rewards}}] }] }
            """));

        Assert.True(placement.IsActive);
        Assert.Equal(["Ours"], placement.data.providers);
        // The predicate refuses every condition, and our one set is still returned.
        Assert.Equal(5, placement.GetPlacementSet(_ => false).maxShowsPerDay);
        Assert.Equal([paid], placement.RewardsDatas.Select(reward => $"{reward.RewardType} {reward.Amount}"));
    }
}
