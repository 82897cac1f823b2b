/*
 * Narrows the looks offered as the gift to those in an authored reward list, through
 * GiftCandidates. Once the gift is taken IsAvailable turns false, and IconEventPart then spawns no
 * new icon for the event.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Town.Shop;

namespace Brambleshire.Game.Events.Offers;

/// <summary>A second multi-offer, whose gift comes from a list of its own, and which is over once that has been taken.</summary>
public sealed class MOSpecialEvent : BaseGiftOfferEvent<MOSpecialSaveData>
{
    [Authored] private RewardData[] _rewardDatas = [];

    public override ProductMotionTriggerType TriggerType => ProductMotionTriggerType.Event_MultiOfferSpecial;

    protected override string GiftTriggerId => "MultiOfferSpecialGetReward";

    public override bool IsAvailable() => base.IsAvailable() && !IsGiftTaken;

    /// <summary>
    /// A listed reward matches when its humanId followed by its viewId equals the look's ItemKey;
    /// rewards of other kinds are skipped. The order is that of the unowned looks, and a look
    /// listed twice comes out twice.
    /// </summary>
    protected override IEnumerable<HumanViewShopElementData> GiftCandidates(IEnumerable<HumanViewShopElementData> unowned) =>
        from look in unowned
        from listed in _rewardDatas
        where listed.TryGetSpecialData<HumanViewRewardData>(out var data) && data.humanId + data.viewId == look.ItemKey
        select look;

    protected override void Store(EventsSaveBlock block, MOSpecialSaveData? record) => block.MOSpecialSaveData = record;
}
