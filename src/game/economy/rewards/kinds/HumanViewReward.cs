using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Ui.Badges;

namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>A look for a character, who puts it on, and first comes to town if need be.</summary>
public sealed class HumanViewReward(IRewardData rewardData) : BaseReward<HumanViewRewardData>(rewardData)
{
    /// <summary>Null until the character has been given the look.</summary>
    public Human? Human { get; private set; }

    public BaseShopElementData? ShopElement => OnShelf(ShopCategory.Clothes) ?? OnShelf(ShopCategory.Animals);

    private static CharactersController Characters => Locator.GetService<CharactersController>();

    public bool IsItemFromRewardReceived() => Characters.IsCharacterHasView(SpecialData.humanId, SpecialData.viewId);

    protected override void Grant(BaseReceiveRewardData? cause)
    {
        var (humanId, viewId) = (SpecialData.humanId, SpecialData.viewId);
        if (Characters.CharactersContainer.GetHumanSettings(humanId) is not { } settings || settings.GetCharacterView(viewId) is null)
        {
            DebugLogAdvanced.LogError($"There is no look {viewId} of a character {humanId}.");
            return;
        }

        // The look is saved before the character arrives, as the game may be quitting.
        var block = UserState.CharactersBlock;
        block.AddCharacterSaveData(new(humanId) { ViewId = viewId, AvailableViews = [settings.DefaultViewId], SpawnToScene = -1 });
        block.GetCharacterSaveData(humanId)?.AddNewView(viewId);
        var badge = OnShelf(ShopCategory.Clothes) is null ? NotifierType.PETS : NotifierType.HUMANSKINS;
        UserState.UINotificationBlock.AddNotifierToView(badge, humanId + viewId);
        Dress(humanId, viewId).Forget();
    }

    private async Task Dress(string humanId, string viewId)
    {
        Human = (Characters.GetCharacter(humanId) ?? await Characters.SpawnCharacterForReward(humanId, viewId)) as Human;
        Human?.AddNewView(viewId, changeView: true);
    }

    private BaseShopElementData? OnShelf(ShopCategory category) =>
        Locator.FindService<ShopManager>()?.GetContainer(category) is { } shelf
        && shelf.TryGetHumanShopElement(SpecialData.humanId, SpecialData.viewId, out var item) ? item : null;
}

/// <summary>The special data of a <see cref="HumanViewReward"/>.</summary>
public sealed class HumanViewRewardData
{
    public string humanId = "";
    public string viewId = "";
}
