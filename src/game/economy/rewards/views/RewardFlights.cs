/*
 * Fly asks the main window for an end point and does nothing without one. SourceOf then chooses
 * what is copied, the icon or the whole node, and gives the copies their landing callback. Land
 * plays the sound and removes the copy, and on the first landing it also has Welcome make the
 * target react.
 */
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Flights;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Flies the icon of a reward that has just been granted to where such rewards are kept.</summary>
public static class RewardFlights
{
    private const int MostCopies = 10;
    private const float CopySize = 104;
    private const float SecondsAfterLanding = 0.1f;
    private const string ReceivedClip = "OnRewardReceived";

    /// <summary>Flies to the town's HUD: from the view's icon, or from the whole view where it shows no amount.</summary>
    public static void Fly(BaseRewardView view)
    {
        var reward = view.Reward;
        if (Locator.GetService<UIMainController>().MainUIWindow?.GetEndPointForFly(reward) is not { } target)
            return;

        if (reward is CoinsReward or EnergyReward)
            target.GetInParents<InGameCurrencyView>()?.PrepareForRewardAnim(reward);

        // Shared by the landing callbacks of this flight: the first check finds 0 and returns
        // true, later ones return false.
        var landed = 0;
        // One copy per unit within limits: an amount of 0 still flies one, 3 flies three and 250
        // flies ten.
        var copies = Math.Clamp(reward.RewardData.Amount, 1, MostCopies);
        var flySet = reward is CoinsReward ? "defaultLeft" : "default";
        FlyElementsController.Instance.Fly(SourceOf(view, target, () => landed++ == 0), flySet, copies);
    }

    private static BaseFlyElement SourceOf(BaseRewardView view, Node target, Func<bool> isFirst)
    {
        if (view is not CountableRewardView { Icon: var icon })
            return new FlyElement<Node, Node>(view.Node, target, onEnd: (copy, _) => Land(copy, target, isFirst()));

        // A heap of coins flies coin by coin.
        var currency = view.Reward switch
        {
            CoinsReward => CurrencyIds.Coins,
            EnergyReward => CurrencyIds.Energy,
            CurrencyReward plain => plain.SpecialData.currencyId,
            _ => CurrencyIds.Unknown,
        };
        // Kinds without a currency look up Unknown; a null result falls back to the icon the view
        // already shows.
        var sprite = Locator.GetService<SpritesManager>().CurrenciesContainer.GetSpriteById(currency) ?? icon.Sprite;
        return new FlyElement<Image, Node>(
            icon,
            target,
            onStart: copy => (copy.Sprite, copy.Node.Size) = (sprite, new Vector2(CopySize)),
            onEnd: (copy, _) => Land(copy.Node, target, isFirst()));
    }

    private static void Land(Node copy, Node target, bool isFirst)
    {
        // The target may be gone by the time a copy lands; the sound and the copy's removal do not
        // depend on it.
        if (isFirst && target.Exists())
            Welcome(target);
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COINS);
        InvokeHelper.Invoke(copy.Destroy, SecondsAfterLanding);
    }

    private static void Welcome(Node target)
    {
        // A counter among the parents comes first; otherwise the clip plays only if the target's
        // player has it.
        if (target.GetInParents<InGameCurrencyView>() is { } counter)
        {
            counter.SetActualAmount(immediately: false);
            counter.PlayOnReceiveAnim();
        }
        else if (target.GetLive<ClipPlayer>() is { } player && player.Has(ReceivedClip))
            player.Play(ReceivedClip);
    }
}
