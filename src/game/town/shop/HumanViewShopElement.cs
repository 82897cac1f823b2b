using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Town.Shop;

/// <summary>Buys, tries on or puts on a character's look. Whoever is not in town is fetched first.</summary>
public sealed class HumanViewShopElement(HumanViewShopElementData data, BaseWindow parentWindow) : BaseShopElement(data, parentWindow)
{
    private const float PreviewDistance = 2.5f;
    private const int FacingThePlayer = 0;

    /// <summary>Taken when the shop shows the item: a character without a record then is one fetched only for a preview.</summary>
    private readonly bool _isCharacterHadSaveData = UserState.CharactersBlock.GetCharacterSaveData(data.Reward.SpecialData.humanId) is not null;

    private string _previousViewId = "";
    private bool _wasInTown;
    private bool _isFetching;

    public HumanViewReward Reward => data.Reward;

    public Human? Human => Characters.GetCharacter<Human>(HumanId);

    private string HumanId => Reward.SpecialData.humanId;

    private string ViewId => Reward.SpecialData.viewId;

    private static CharactersController Characters => Locator.GetService<CharactersController>();

    public override bool IsPurchased() => Reward.IsItemFromRewardReceived();

    public override void OnPreviewBClick()
    {
        if (_isFetching)
            return;

        _wasInTown = Human is not null;
        WithHuman(Preview).Forget();
    }

    public override void OnApplyBClick()
    {
        if (IsPurchased())
            WithHuman(PutOn).Forget();
    }

    protected override void Purchase() => WithHuman(human =>
    {
        Pay($"HumanSkin_{human.CharacterName}_{ViewId}");
        human.AddNewView(ViewId, changeView: false);
        PutOn(human);
    }).Forget();

    protected override void EndPreview(bool undo)
    {
        Characters.PauseCharacters(false, stop: true, [HumanId]);
        Human?.Puppet.IsInFront = false;
        if (!undo)
            return;

        Human?.ChangeView(_previousViewId);

        // Only someone fetched for the preview leaves: one who stood in the town stays, record or none.
        if (!_wasInTown)
            Characters.DestroyCharacter(HumanId);
        if (!_isCharacterHadSaveData)
            UserState.CharactersBlock.RemoveCharacterSaveData(HumanId);
    }

    private void Preview(Human human)
    {
        _previousViewId = human.CurrentViewId;
        human.ChangeView(ViewId, preview: true);
        human.Puppet.IsInFront = true;
        OpenPreview(Data.price);
        Characters.PauseCharacters(true, stop: true, [HumanId]);
        TownCamera?.SetTarget(human.Node, PreviewDistance);
        human.MovementController?.SetLookAtDirection(FacingThePlayer, immediately: false);
    }

    private void PutOn(Human human)
    {
        human.SaveData?.SpawnToScene = 1;
        human.ChangeView(ViewId);
        ShowInTown(human.Node);
    }

    /// <summary>Taps made while the character is on its way are dropped, or one look could be paid for twice.</summary>
    private async Task WithHuman(Action<Human> action)
    {
        if (_isFetching)
            return;

        _isFetching = true;
        var human = Human ?? await Characters.SpawnCharacterForReward(HumanId, ViewId) as Human;
        _isFetching = false;
        if (human is not null)
            action(human);
    }
}
