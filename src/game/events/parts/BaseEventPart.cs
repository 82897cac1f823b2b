using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Model;

namespace Brambleshire.Game.Events.Parts;

/// <summary>
/// A piece of an event's visible work, told of each step of the event's life. A part that implements a handler interface
/// is on the bus from the lobby to the end of the round, while its event runs.
/// </summary>
public abstract class BaseEventPart : Asset
{
    public BaseEvent Event { get; private set; } = null!;

    public virtual void Init(BaseEvent owner) => Event = owner;

    public virtual void OnEventStart()
    {
    }

    public virtual void OnEventContinue()
    {
    }

    public virtual void OnEventEnd()
    {
    }

    /// <summary>Comes from a countdown on screen, and from the controller before the event ends.</summary>
    public virtual void OnEventTimeExpired()
    {
    }

    /// <summary>Whether the part joins the round that is about to be played.</summary>
    public virtual bool IsActive() => true;

    public T? GetEvent<T>() where T : class => Event as T;

    /// <summary>Shows and grants the rewards once no other window is open.</summary>
    protected static void ReceiveRewards(List<IReward> rewards, BaseReceiveRewardData receiveData) =>
        WindowsController.Instance.Open(
            WindowsConstants.GET_GIFTS, new GetGiftsData { Rewards = rewards, ReceiveRewardData = receiveData });
}

/// <summary>A part of one class of event.</summary>
public abstract class BaseEventPart<T> : BaseEventPart where T : BaseEvent
{
    public T SpecificEvent => (T)Event;

    protected static SaveController SaveController => Locator.GetService<SaveController>();
}
