using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>A view whose picture is loaded on demand, and held for as long as the view lives.</summary>
public abstract class BaseLoadedRewardView : CountableRewardView
{
    private readonly HeldIcon _heldIcon = new();

    protected abstract AssetReference<Sprite>? IconOf(IReward reward);

    /// <summary>Without a picture to load, the icon stays hidden.</summary>
    protected override void OnInit(IReward reward)
    {
        base.OnInit(reward);
        if (IconOf(reward) is { IsSet: true } icon)
            _heldIcon.Show(icon, Icon);
        else
            Icon.Enabled = false;
    }

    protected override void OnDestroyed() => _heldIcon.Release();
}

/// <summary>A building's skin, under the icon that the customization window gives it.</summary>
public sealed class BuildingSkinRewardView : BaseLoadedRewardView
{
    protected override AssetReference<Sprite>? IconOf(IReward reward) => (reward as BuildingSkinReward)?.FindSkin()?.skinCustomizeIconRef;
}

/// <summary>A character's look, under the icon that the shop gives it.</summary>
public sealed class HumanViewRewardView : BaseLoadedRewardView
{
    protected override AssetReference<Sprite>? IconOf(IReward reward) => (reward as HumanViewReward)?.ShopElement?.iconRef;
}
