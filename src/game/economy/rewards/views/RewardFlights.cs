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

    /// <summary>Flies to the town's HUD, unless one of <paramref name="counters"/> counts the reward.</summary>
    public static void Fly(BaseRewardView view, params InGameCurrencyView[] counters)
    {
        var reward = view.Reward;
        var currency = reward switch
        {
            CoinsReward => CurrencyIds.Coins,
            EnergyReward => CurrencyIds.Energy,
            CurrencyReward plain => plain.SpecialData.currencyId,
            _ => CurrencyIds.Unknown,
        };
        var target = Array.Find(counters, counter => counter.id == currency)?.icon.Node
            ?? Locator.GetService<UIMainController>().MainUIWindow?.GetEndPointForFly(reward);
        if (target is null || view is not CountableRewardView { Icon: var icon })
            return;

        if (currency != CurrencyIds.Unknown)
            target.GetInParents<InGameCurrencyView>()?.PrepareForRewardAnim(reward);

        // A heap of coins flies coin by coin.
        var sprite = Locator.GetService<SpritesManager>().CurrenciesContainer.GetSpriteById(currency) ?? icon.Sprite;
        var landed = 0;
        var flight = new FlyElement<Image, Node>(
            icon,
            target,
            onStart: copy => (copy.Sprite, copy.Node.Size) = (sprite, new Vector2(CopySize)),
            onEnd: (copy, _) => Land(copy, target, isFirst: landed++ == 0));
        var copies = Math.Clamp(reward.RewardData.Amount, 1, MostCopies);
        FlyElementsController.Instance.Fly(flight, reward is CoinsReward ? "defaultLeft" : "default", copies);
    }

    private static void Land(Image copy, Node target, bool isFirst)
    {
        if (isFirst && target.Exists())
            Welcome(target);
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_COINS);
        InvokeHelper.Invoke(copy.Node.Destroy, SecondsAfterLanding);
    }

    private static void Welcome(Node target)
    {
        if (target.GetInParents<InGameCurrencyView>() is { } counter)
        {
            counter.SetActualAmount(immediately: false);
            counter.PlayOnReceiveAnim();
        }
        else if (target.GetLive<ClipPlayer>() is { } player && player.Has(ReceivedClip))
            player.Play(ReceivedClip);
    }
}
