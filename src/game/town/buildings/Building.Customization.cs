/*
 * Takes a building through customization: StartBuildingCustomize checks that it may be changed and
 * opens the window, BuyCustomization charges for a skin and applies it, and FinishChangeSkin
 * clears the Customizing flag. A quest skips the check and gets cheap skins free. Purchases go
 * through PurchaseSkin, which keeps the owned list and the skin's own mark in step.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Town.Skins;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Town.Buildings;

// Choosing and buying skins.
public sealed partial class Building
{
    /// <summary>A skin that costs no more than this is free when a quest offers it.</summary>
    public const int FreeInQuestUpTo = 500;

    private const float HintSeconds = 4;

    /// <summary>The customization window is open for it.</summary>
    public bool Customizing { get; private set; }

    private static WindowsController Windows => WindowsController.Instance;

    public List<Skin> GetCustomizeSkins() => BuildingData.GetCustomizationSkins();

    public Skin? GetDefaultCustomizeSkin() => Array.Find(BuildingData.skins, skin => skin.isCustomizable);

    public bool IsCustomizable()
    {
        // The current skin's own flag decides; if the data has no such skin, BASE counts as
        // blocked and others do not. At least one skin must also be marked customizable.
        var isBlocked = GetSkinById(CurrentSkin)?.blockCustomization ?? CurrentSkin == BuildingSkinNameType.BASE;
        return !isBlocked && GetDefaultCustomizeSkin() is not null;
    }

    public void StartBuildingCustomize(bool fromQuest, Action? onClose = null)
    {
        // A quest may customize a building that IsCustomizable refuses, such as one whose current
        // skin blocks it.
        Customizing = fromQuest || IsCustomizable();
        if (!Customizing)
        {
            DebugLogAdvanced.LogError(DebugLogType.Quests, "Fail to try customize building. It can not be customized");
            // The callback runs on refusal too, so a caller waiting for the window to close is not
            // left hanging.
            onClose?.Invoke();
            return;
        }

        Windows.OpenImmediate(WindowsConstants.CUSTOMIZATION, new CustomizationIncomingData(this)
        {
            OpenType = fromQuest ? CustomizationOpenType.FromQuest : CustomizationOpenType.Simple,
            onWindowClose = _ => onClose?.Invoke(),
        });
    }

    public void FinishChangeSkin() => Customizing = false;

    /// <summary>Owned, or cheap enough for a quest to give it.</summary>
    public bool IsFree(Skin skin, bool fromQuest) => skin.Purchased || (fromQuest && skin.Price <= FreeInQuestUpTo);

    /// <summary>Pays for a skin and makes it current. Whoever is short is told so in a quest, or else sent to the bank.</summary>
    public bool BuyCustomization(Skin skin, bool fromQuest)
    {
        if (!fromQuest && !IsCustomizable())
            return false;

        var state = Locator.GetService<SaveController>().UserState;
        // In a quest a skin priced 500 costs 0 and one priced 501 costs 501; an owned skin costs 0
        // anywhere.
        var price = IsFree(skin, fromQuest) ? 0 : skin.Price;
        if (!skin.Purchased && state.GetCurrencyValue(skin.Currency) < price)
        {
            ReportShortfall(fromQuest);
            return false;
        }

        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.Customization, $"{BuildingName}_{skin.id}");
        // A price in friends is a threshold, not a payment: with enough friends SubCurrency is
        // skipped and none are taken.
        var hasTheFriends = skin.Currency == CurrencyIds.Friends && state.MyFriends.Count >= skin.Price;
        if (!hasTheFriends && !state.SubCurrency(skin.Currency, price, cause))
            return false;

        PurchaseSkin(skin);
        CurrentSkin = skin.id;
        // UpdateSkin loads nothing. It plays the transition on an instance that is already loaded,
        // and shows it if the view's chosen skin is this one, as it is after ApplySkinPreview.
        view.UpdateSkin(skin, BuildingTransitionType.Progress);
        Locator.GetService<AchievementsController>().AddPoints(AchievementsIds.Decorator);
        return true;
    }

    private static void ReportShortfall(bool fromQuest)
    {
        if (fromQuest)
        {
            var hint = new HintIncomingData { text = Texts.Get("Customization.NotNnoughMoney"), time = HintSeconds };
            Windows.OpenImmediate(WindowsConstants.HINT, hint);
        }
        else if (Windows.GetWindowById(WindowsConstants.CUSTOMIZATION) is { IncomingData: var data } window)
        {
            // The window's data is captured before it closes, so that closing the bank reopens
            // customization for the same building with the same close callback. With no
            // customization window open, nothing happens outside a quest.
            var bank = new BankIncomingData { onCloseAnimPlayed = _ => Windows.OpenImmediate(WindowsConstants.CUSTOMIZATION, data) };
            window.ParentWindowData = new ParentWindowData(WindowsConstants.BANK, bank);
            window.Close();
        }
    }
}
