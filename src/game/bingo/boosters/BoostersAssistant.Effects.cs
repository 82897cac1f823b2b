/*
 * Carries out a booster's effect: its sound, then free daubing or a faster charge for the two
 * kinds that have them, then any items on the cards. The round's opening and the button's click
 * both come through SpawnBooster, and settle the payment themselves afterwards. The magic stick
 * flag is shared with WatchMagicStick, which holds back the next booster until it goes off.
 */
using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Bingo.Boosters;

// What each kind does.
public sealed partial class BoostersAssistant
{
    private const string MagicStickClip = "MarkNumber";

    /// <summary>While it is on, any number may be daubed.</summary>
    public bool IsMagicStickBoosterActive { get; private set; }

    /// <summary>Uses a kind without spending it. With <paramref name="userClick"/> its items fly from the button.</summary>
    public void SpawnBooster(BoosterType type, bool userClick)
    {
        if (Settings.GetBoosterSetting(type) is not { } setting)
            return;

        UiSounds.Play(setting.sound);
        if (type == BoosterType.magicStick)
            ActivateMagicStickBooster(true);
        else if (type == BoosterType.royalCharger)
            SpeedUp();

        var placer = new BoosterPlacer(this);
        foreach (var item in ItemsOf(setting))
            placer.InstantiateBoosterToCards(type, item, userClick);
    }

    public void ActivateMagicStickBooster(bool isOn)
    {
        // Asking for the state it is already in does nothing, so a running stick does not show its
        // hint again.
        if (IsMagicStickBoosterActive == isOn)
            return;

        IsMagicStickBoosterActive = isOn;
        foreach (var cell in Module.Field.cardViews.SelectMany(cardView => cardView.Cells))
        {
            if (isOn)
                cell.PlayAnimation(MagicStickClip);
            else
                cell.StopAnimation(MagicStickClip);
        }

        if (isOn)
            ShowHint(Texts.Get("Bingo.MagicStickHint"));
    }

    /// <summary>
    /// SpawnBooster makes one pass over the cards per entry, so doubleWinCell, listed twice, takes
    /// two free cells on a card that has them. The chest is matched before the null case, as its
    /// items do not come from the booster's own template.
    /// </summary>
    private static Template[] ItemsOf(BoosterSetting setting) => (setting.boosterType, setting.template) switch
    {
        (BoosterType.rewardsChest, _) => [Settings.coinsChestTemplate, Settings.storyChestTemplate],
        (BoosterType.magicStick or BoosterType.royalCharger, _) or (_, null) => [],
        (BoosterType.doubleWinCell, var item) => [item, item],
        (BoosterType.royalWinCell, var item) => [item, item, item],
        (_, var item) => [item],
    };

    private void SpeedUp()
    {
        _charge?.SpeedUp();
        Button.UpdateRoyalChargerView();
        ShowHint(Texts.Get("Bingo.RoyalChargerHint"));
    }
}
