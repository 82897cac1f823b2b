using Brambleshire.Engine.Text;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Economy.Notifications;

/// <summary>A reminder to come back, due a fixed time after the player leaves. Its kinds work out a time of their own.</summary>
public class BaseNotification : Asset
{
    public int id;
    [TextKey] public string title = "";
    [TextKey] public string body = null!;

    /// <summary>Minutes from the moment of scheduling.</summary>
    public int deliveryTime;

    public int? badgeNumber;
    public bool reschedule;

    /// <summary>Empty for the default channel.</summary>
    public string channelId = "";

    public string smallIcon = "";
    public string largeIcon = "";
    public List<BaseConditionSO> conditions = [];

    /// <summary>Null while the game is loading and has no save yet.</summary>
    protected static UserState? State => Locator.FindService<SaveController>()?.FindUserState();

    public virtual DateTime? GetDeliveryTime() => Clock.LocalNow.AddMinutes(deliveryTime);

    public bool IsAllConditionsPassed() => conditions.AllPassed();
}
