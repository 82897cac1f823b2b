using Brambleshire.Game.Town.Skins;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>A building's place in the town. It shows one instance of a skin, and swaps it for another.</summary>
public sealed class SceneBuildingObject : Component
{
    public string buildingName = "";
    public bool dontRegisterAsBuilding;

    /// <summary>The state that the shop gives every roof while it shows this building.</summary>
    public bool IsRoofEnableNeed = true;

    [NotAuthored] public Building? buildingData;

    [Authored] private Node? _cameraFocusPosition;
    [Authored] private float _cameraFocusZoomValue = 4;
    [Authored] private Node? _skinsContainer;
    [Authored] private BuildingSkinsDataSO _skinsDataSo = null!;

    private Clip? _lastAnimation;

    public float CameraFocusZoomValue => _cameraFocusZoomValue;

    public BuildingSkinsDataSO SkinsDataSo => _skinsDataSo;

    /// <summary>The skin that it shows or is loading, which during a preview is not the building's current one.</summary>
    private BuildingSkinNameType _currentSkinId = BuildingSkinNameType.NONE;

    /// <summary>The skin that it shows or is loading.</summary>
    public BuildingSkinNameType CurrentSkinId => _currentSkinId;

    private BuildingSkinPlayableComponent? ShownInstance =>
        buildingData is null ? null : GetSkinData(_currentSkinId)?.skinComp as BuildingSkinPlayableComponent;

    public Node GetCameraFocusPosition() => _cameraFocusPosition ?? Node;

    public void SetBuildingSkinsSO(BuildingSkinsDataSO skins) => _skinsDataSo = skins;

    public Skin? GetSkinData(BuildingSkinNameType skinId) => _skinsDataSo.GetSkin(skinId);

    public void TrySetSkin(BuildingSkinNameType skinId, BuildingTransitionType transition)
    {
        if (!TryChoose(skinId))
            return;

        LoadSkinInstance(skinId, transition, onComplete: null);
        foreach (var other in _skinsDataSo.skins.Where(skin => skin.id != skinId))
            UpdateSkin(other, transition);
    }

    /// <summary>Calls back exactly once.</summary>
    public void InitialSetSkin(BuildingSkinNameType skinId, Action onComplete)
    {
        if (TryChoose(skinId))
            LoadSkinInstance(skinId, BuildingTransitionType.None, onComplete);
        else
            onComplete();
    }

    public void LoadSkinInstance(BuildingSkinNameType skinId, BuildingTransitionType transition, Action? onComplete)
    {
        var skin = GetSkinData(skinId);
        var container = _skinsContainer ?? Node;
        if (skin is { skinTemplate: null, assetReference.IsSet: true, IsLoading: false })
        {
            skin.IsLoading = true;
            skin.assetReference.Instantiate(container).Then(load =>
            {
                skin.IsLoading = false;
                if (load.Result?.Get<BuildingSkinComponent>() is { } instance)
                    OnSkinInstantated(instance, skin, transition);
                onComplete?.Invoke();
            });
            return;
        }

        if (skin?.skinTemplate is { } template)
            OnSkinInstantated(template.Instantiate<BuildingSkinComponent>(container), skin, transition);
        onComplete?.Invoke();
    }

    public void OnSkinInstantated(BuildingSkinComponent instance, Skin skin, BuildingTransitionType transition)
    {
        skin.skinComp = instance;
        (instance.Node.Name, instance.skinName) = (skin.id.ToString(), skin.id);
        UpdateSkin(skin, transition);
    }

    /// <summary>Shows or hides the skin's instance, if it has one, as it is or is not the chosen skin.</summary>
    public void UpdateSkin(Skin skin, BuildingTransitionType transition)
    {
        if (!skin.skinComp.Exists() || buildingData is null)
            return;

        var shown = skin.id == _currentSkinId;
        skin.skinComp.ActivateSkin(shown, transition);
        if (!shown)
            skin.skinComp = null;
    }

    /// <summary>The reaction to a tap. Where a skin has several clips for it, the first two take turns.</summary>
    public void OnBuildingClick(Node? particleRoot)
    {
        if (ShownInstance is not { IsAnimatedNow: false } instance)
            return;

        instance.CreateParticleOnClick(particleRoot, BuildingTransitionType.Click);
        instance.PlayAudioClipByClick();
        var clips = instance.GetAnimClipsByType(BuildingTransitionType.Click);
        if (clips.Find(clip => clips.Count == 1 || clip.animClip != _lastAnimation) is not { } next)
            return;

        _lastAnimation = next.animClip;
        instance.PlayAnimationByType(BuildingTransitionType.Click, next);
    }

    public void OnSkinGetFromReward() => ShownInstance?.CreateParticleOnClick(root: null, BuildingTransitionType.FromReward);

    protected override void OnCreated()
    {
        if (!dontRegisterAsBuilding)
            Locator.GetService<LocationController>().AddBuildingView(this);
    }

    private bool TryChoose(BuildingSkinNameType skinId)
    {
        if (skinId == _currentSkinId || _skinsDataSo.skins.Length == 0)
            return false;

        _currentSkinId = skinId;
        return true;
    }
}
