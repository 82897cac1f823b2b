using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>A view whose picture is loaded on demand, and held for as long as the view lives.</summary>
public abstract class BaseLoadedRewardView : CountableRewardView
{
    private AssetReference<Sprite>? _iconRef;

    protected abstract AssetReference<Sprite>? IconOf(IReward reward);

    protected override void OnInit(IReward reward)
    {
        base.OnInit(reward);
        if (IconOf(reward) is not { } shared)
            return;

        // A reference of its own, as releasing the shared one would end the load for every other view.
        _iconRef = new AssetReference<Sprite>(shared.Key);
        Icon.Node.SetActive(false);
        _iconRef.Load(ShowIcon);
    }

    protected override void OnDestroyed() => _iconRef?.Release();

    private void ShowIcon(Sprite? sprite)
    {
        if (IsDestroyed)
            return;

        Icon.Sprite = sprite ?? Icon.Sprite;
        Icon.Node.SetActive(true);
    }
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
