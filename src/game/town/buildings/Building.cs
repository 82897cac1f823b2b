/*
 * Holds a building's current skin, state and owned skins, and pushes skin changes to its
 * SceneBuildingObject. Values come from the save record through Read, at construction and after a
 * save conflict, and from LocationStateBlock, which also writes them back. CurrentSkin is what
 * counts for the save; the view may differ from it during a preview, until ResetToCurrentSkin
 * brings it back.
 */
using Brambleshire.Game.Frame;
using Brambleshire.Game.Town.Skins;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>What the player has made of one building: its current skin and the skins that they own.</summary>
public sealed partial class Building : IncomingData, IResolverHandler
{
    public readonly SceneBuildingObject view;

    public Building(SceneBuildingObject sceneObject, BuildingSaveInfo? record)
    {
        view = sceneObject;
        // Linked before any skin is shown, because the view's UpdateSkin does nothing while
        // buildingData is null.
        view.buildingData = this;
        Read(record);
        // Before the game is loaded, PrepareLocationTask dresses the view and counts the load.
        // Choosing the skin here would make InitialSetSkin call back at once, before the skin had
        // loaded.
        if (Locator.FindService<GameController>() is { IsGameLoaded: true })
            UpdateViewCurrentSkin(BuildingTransitionType.None);
    }

    public event Action<BuildingState>? OnChangeState;

    public string BuildingName => view.buildingName;

    public BuildingSkinsDataSO BuildingData => view.SkinsDataSo;

    public BuildingState CurrentState { get; private set; }

    public BuildingSkinNameType CurrentSkin { get; private set; }

    /// <summary>
    /// Read fills this with its own copy, while StateToObjs puts the record's list here, so that a
    /// purchase lands in the save record directly.
    /// </summary>
    public List<BuildingSkinNameType> PurchasedSkins { get; set; } = [];

    public SceneBuildingObject GetSceneObject() => view;

    public Skin? GetSkinById(BuildingSkinNameType skinId) => BuildingData.GetSkin(skinId);

    public bool IsSkinPurchased(BuildingSkinNameType skinId) => PurchasedSkins.Contains(skinId);

    public void ChangeBuildingSkin(BuildingSkinNameType skinId, BuildingTransitionType transition)
    {
        // Compares with the current skin, not the shown one: asking for the current skin during a
        // preview leaves the preview up.
        if (skinId == CurrentSkin || !BuildingData.IsSkinExist(skinId))
            return;

        CurrentSkin = skinId;
        UpdateViewCurrentSkin(transition);
    }

    public void SetInitialSkin(BuildingSkinNameType skinId) => ChangeBuildingSkin(skinId, BuildingTransitionType.None);

    public void StepProgress(BuildingSkinNameType skinId)
    {
        // The state goes first, so OnChangeState listeners run while the old skin is still
        // current.
        SetState(BuildingState.Built);
        ChangeBuildingSkin(skinId, BuildingTransitionType.Progress);
    }

    public void SetState(BuildingState state)
    {
        if (state == CurrentState)
            return;

        // Set before the event, so a listener that reads CurrentState sees the new value; setting
        // the same state again raises nothing.
        CurrentState = state;
        OnChangeState?.Invoke(state);
    }

    /// <summary>Shows a skin without making it current, until <see cref="ResetToCurrentSkin"/> or a purchase.</summary>
    public void ApplySkinPreview(BuildingSkinNameType skinId)
    {
        if (BuildingData.IsSkinExist(skinId))
            UpdateViewSkin(skinId, BuildingTransitionType.Preview);
    }

    public void ResetToCurrentSkin() => UpdateViewCurrentSkin(BuildingTransitionType.FreeCustomization);

    public void UpdateViewSkin(BuildingSkinNameType skinId, BuildingTransitionType transition) => view.TrySetSkin(skinId, transition);

    public void UpdateViewCurrentSkin(BuildingTransitionType transition) => UpdateViewSkin(CurrentSkin, transition);

    public void PurchaseSkin(Skin skin)
    {
        // Either mark is enough to stop here, which keeps the id from entering the list twice.
        if (skin.Purchased || IsSkinPurchased(skin.id))
            return;

        skin.Purchased = true;
        PurchasedSkins.Add(skin.id);
    }

    public void OnConflictResolved(UserState userState)
    {
        // A building without a record in the resolved state falls back to BASE and owns nothing.
        Read(userState.LocationsBlock.GetStateByBuildingId(BuildingName));
        UpdateViewCurrentSkin(BuildingTransitionType.None);
    }

    /// <summary>The marks go with the list: a skin left marked could never be bought into the save again.</summary>
    private void Read(BuildingSaveInfo? record)
    {
        CurrentSkin = record?.CurrentSkinId ?? BuildingSkinNameType.BASE;
        // Ids that the building's data lacks are dropped: a record with SKIN1 and SKIN9, where the
        // data has just SKIN1, leaves SKIN1.
        PurchasedSkins = [.. record?.Skins.Where(BuildingData.IsSkinExist) ?? []];
        foreach (var skin in BuildingData.skins)
            skin.Purchased = IsSkinPurchased(skin.id);
    }
}
