using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Social.Platforms;

/// <summary>What the platforms share: their state, the link to the game server's account, and the reward for connecting.</summary>
public abstract class BaseSocialPlatform : ISocialPlatform
{
    public bool IsReadyToUse { get; protected set; }

    public abstract bool IsConnected { get; }

    public bool IsLinked { get; protected set; }

    public string UserId { get; protected set; } = "";

    public string Token { get; protected set; } = "";

    protected static UserState UserState => Locator.GetService<SaveController>().UserState;

    protected static ServerController Server => Locator.GetService<ServerController>();

    protected abstract bool IsRewardReceived { get; set; }

    public abstract void Init(Action callback);

    public abstract void Connect(Action<bool>? callback = null);

    public abstract void Disconnect();

    /// <summary>A log-in carries the ids in the profile.</summary>
    public void Link()
    {
        if (!IsLinked)
            Server.Auth();
    }

    protected void TryRecieveRewardsForConnect(RewardData reward, ProductMotionTriggerType triggerType, string triggerId = "")
    {
        if (IsRewardReceived)
            return;

        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = RewardData.CreateRewards([reward]),
            ReceiveRewardData = new BaseReceiveRewardData(triggerType, triggerId),

            // On receipt and not on closing, since quitting with the window open pays too.
            onRewardsReceived = () => IsRewardReceived = true,
        });
    }
}
