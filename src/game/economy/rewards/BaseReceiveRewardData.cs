namespace Brambleshire.Game.Economy.Rewards;

/// <summary>What caused a grant or a spend. It travels with every movement of a balance and ends in the analytics events.</summary>
public class BaseReceiveRewardData
{
    public bool isPurchased;

    /// <summary>Free text that names the source, such as a product or a chest.</summary>
    public string triggerId = "";

    /// <summary>The name of a <see cref="ProductMotionTriggerType"/>.</summary>
    public string triggerType = "";

    public BaseReceiveRewardData()
    {
    }

    public BaseReceiveRewardData(ProductMotionTriggerType type, string id, bool isPurchased = false)
    {
        triggerType = type.ToString();
        triggerId = id;
        this.isPurchased = isPurchased;
    }
}
