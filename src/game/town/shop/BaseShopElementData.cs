using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Town.Shop;

/// <summary>A skin or a look in the customization shop.</summary>
// TODO(story): its price, source and name, and its two kinds.
public abstract class BaseShopElementData : Asset
{
    public RewardData reward = null!;
    public AssetReference<Sprite> iconRef = null!;
    public List<BaseConditionSO> conditions = [];

    public bool IsAllConditionsPassed() => conditions.AllPassed();
}
