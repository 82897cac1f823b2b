namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>Opens a live event to the player, whatever their level.</summary>
public sealed class EventAccessReward(IRewardData rewardData) : BaseReward<EventAccessReward.EventRewardData>(rewardData)
{
    protected override void Grant(BaseReceiveRewardData? cause)
    {
        if (!UserState.EventsBlock.IsEventAccessPurchased(SpecialData.eventId))
            UserState.EventsBlock.PurchasedEvents.Add(SpecialData.eventId);
    }

    /// <summary>The special data of an <see cref="EventAccessReward"/>.</summary>
    public sealed class EventRewardData
    {
        public string eventId = "";
    }
}
