/*
 * Lets the player try skins on a building and then set, buy or leave them. OnOpen picks the skins
 * to show, loads the tile template and moves the camera to the building, and AddTiles makes the
 * tiles and selects the first choice. Each selection goes through OnSkinElementSelect, which keeps
 * the skin, its tick, the buttons and the preview in step. BuySkin acts on that selection, and
 * Close puts back the building's current skin and the camera. Opened from a quest, the window
 * offers fewer skins and hides its close button.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Cameras;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Town.Skins;

namespace Brambleshire.Game.Story.Customization;

/// <summary>A strip of one building's skins. The selected one is tried on the building, and the button sets or buys it.</summary>
public sealed class CustomizationWindow : BaseWindow<CustomizationIncomingData>
{
    private const float ArrowScrollStep = 1;

    [NotAuthored] public bool isCustomizationFromQuest;

    [Authored] private Node _buttonClose = null!;
    [Authored] private Node _buttonBuyCoin = null!;
    [Authored] private Node _buttonInvite = null!;
    [Authored] private Node _buttonCurrencyIcon = null!;
    [Authored] private Label _buttonBuyText = null!;
    [Authored] private Label _buildingName = null!;
    [Authored] private Label _skinName = null!;
    [Authored] private ScrollView _scrollController = null!;
    [Authored] private Node _sizeFitter = null!;
    [Authored] private AssetReference<Template> _templateelement = null!;
    [Authored] private Node _leftArrow = null!;
    [Authored] private Node _rightArrow = null!;
    [Authored] private int _minItemsToShowArrows = 5;
    [Authored] private int _minItemsToShowArrowsPortrait = 3;

    private readonly List<UIBuildingSkinView> _skinViews = [];
    private Skin? _currentSelectedSkin;
    /// <summary>
    /// Kept apart from the tiles, because the arrows are set up when these may not have loaded yet,
    /// and again on each turn of the screen.
    /// </summary>
    private int _shownCount;

    public Node ContentContainer => _sizeFitter;

    private Building Building => Data.building;

    private static CameraController? TownCamera => Locator.GetService<GameController>().CameraController;

    public void OnSkinElementSelect(Skin skin)
    {
        _currentSelectedSkin = skin;
        _skinName.Key = skin.localizationId;
        SetUpButtons(skin);
        _skinViews.ForEach(view => view.SetTick(view.SkinData == skin));
        Building.ApplySkinPreview(skin.id);
    }

    public void BuySkin()
    {
        // With nothing selected, the building's default skin is selected first and then bought. If
        // there is none, the error below is logged.
        if (_currentSelectedSkin is null && Building.GetDefaultCustomizeSkin() is { } usual)
            OnSkinElementSelect(usual);

        // A refused purchase leaves the window open with the selection unchanged.
        if (_currentSelectedSkin is { } skin && Building.BuyCustomization(skin, isCustomizationFromQuest))
            Close();
        else
            DebugLogAdvanced.LogError("Can not bay skin");
    }

    public void InviteFriends()
    {
        // Taken before Close, so that the friends tab can later reopen this window for the same
        // building.
        var data = Data;
        FriendsTab.Open(onClose: () => WindowsController.Instance.OpenImmediate(WindowsConstants.CUSTOMIZATION, data));
        Close();
    }

    public void CloseWindow() => Close();

    /// <summary>However it is left, no skin stays on show but the building's own.</summary>
    public override void Close()
    {
        // Before the window reports its closing, as a waiting cutscene then takes over the building and the camera.
        if (HasData && Status is Status.Opening or Status.Opened)
        {
            // The status test keeps a second Close, made while the window is already closing, from
            // resetting the building and the camera again.
            Building.ResetToCurrentSkin();
            Building.FinishChangeSkin();
            TownCamera?.ResetCameraToDefaultValues();
        }

        base.Close();
    }

    public override void OnBackButtonClick()
    {
        // A quest expects a choice, so the back button does nothing, in line with the hidden close
        // button.
        if (!isCustomizationFromQuest)
            base.OnBackButtonClick();
    }

    public void OnLeftArrowClick() => ScrollBy(-ArrowScrollStep);

    public void OnRightArrowClick() => ScrollBy(ArrowScrollStep);

    public override void OnScreenOrientationChanged() => SetUpArrows();

    protected override void OnOpen()
    {
        if (!HasData)
            return;

        isCustomizationFromQuest = Data.OpenType == CustomizationOpenType.FromQuest;
        _buttonClose.SetActive(!isCustomizationFromQuest);
        // Both buttons stay off until a skin is selected, which has to wait for the tiles.
        _buttonBuyCoin.SetActive(false);
        _buttonInvite.SetActive(false);
        _buildingName.Key = $"Building.{Building.BuildingName}";

        var skins = Building.GetCustomizeSkins().FindAll(skin => !isCustomizationFromQuest || skin.IsOfferedInQuests);
        _shownCount = skins.Count;
        _templateelement.Load(template => AddTiles(template, skins));
        SetUpArrows();

        var place = Building.GetSceneObject();
        TownCamera?.SetTarget(place.GetCameraFocusPosition(), place.CameraFocusZoomValue, movementType: CameraMovementType.Linear);
    }

    protected override void OnDestroyed() => _templateelement.Release();

    private void AddTiles(Template? template, List<Skin> skins)
    {
        // The template can arrive after the window began to close. Selecting a skin then would put
        // a preview back on the building after Close had removed it.
        if (template is null || Status is Status.Closing or Status.Closed)
            return;

        foreach (var skin in skins)
        {
            var view = template.Instantiate<UIBuildingSkinView>(ContentContainer);
            view.Node.Name = $"{skin.id}_icon";
            view.isCurrentBuildingSkin = skin.id == Building.CurrentSkin;
            view.SetData(skin, this);
            _skinViews.Add(view);
        }

        // A quest first offers the building's first skin, if that is among those shown; the one it wears comes before it.
        var installed = skins.Find(skin => skin.id == Building.CurrentSkin);
        // Outside a quest, a building whose current skin is not among those shown gets no
        // selection, and both buttons stay off until a tile is chosen.
        var first = isCustomizationFromQuest ? Building.GetCustomizeSkins().FirstOrDefault() : null;
        if ((installed ?? (first is not null && skins.Contains(first) ? first : null)) is { } selected)
            OnSkinElementSelect(selected);
    }

    private void SetUpButtons(Skin skin)
    {
        // The skin already worn can be set again without a price, whatever its source.
        if (skin.id == Building.CurrentSkin)
        {
            _buttonBuyCoin.SetActive(true);
            _buttonInvite.SetActive(false);
            _buttonCurrencyIcon.SetActive(false);
            _buttonBuyText.Key = "Customization.Set";
            return;
        }

        var isFree = Building.IsFree(skin, isCustomizationFromQuest);
        var isForFriends = skin.SourceType == SkinSourceType.Friends;
        // For a friends skin the price is a number of friends: at a price of 3, two friends bring
        // up the invite button and three allow the skin to be set.
        var hasTheFriends = Locator.GetService<SaveController>().UserState.MyFriends.Count >= skin.Price;
        // A coin skin at 50 that is not free shows the coin and "50". Outside a quest, a skin from
        // any other source that is neither free nor for friends shows no button. From a quest the
        // set button is shown for each skin, beside the invite button if friends are lacking.
        var canBeSet = isFree || isCustomizationFromQuest || skin.SourceType == SkinSourceType.Coins || (isForFriends && hasTheFriends);
        var showsPrice = !isFree && !isForFriends && skin.Price > 0;

        _buttonBuyCoin.SetActive(canBeSet);
        _buttonInvite.SetActive(isForFriends && !hasTheFriends);
        _buttonCurrencyIcon.SetActive(showsPrice && skin.SourceType == SkinSourceType.Coins);
        if (showsPrice)
            _buttonBuyText.Text = $"{skin.Price}";
        else
            _buttonBuyText.Key = "Customization.Set";
    }

    private void SetUpArrows()
    {
        var isPortrait = WindowsController.Instance.OrientationManager.IsPortraitModeActive();
        // The limit itself still fits: with the default values, arrows appear from 6 skins in
        // landscape and from 4 in portrait.
        var overflows = _shownCount > (isPortrait ? _minItemsToShowArrowsPortrait : _minItemsToShowArrows);
        _leftArrow.SetActive(overflows);
        _rightArrow.SetActive(overflows);
        _scrollController.Elastic = overflows;
        // Each turn of the screen therefore brings the strip back to its start.
        _scrollController.HorizontalPosition = 0;
    }

    /// <summary>
    /// The position runs from 0 to 1 and the step is 1, so one tap reaches the end: from 0.3, right
    /// gives 1.3, clamped to 1, and left gives -0.7, clamped to 0.
    /// </summary>
    private void ScrollBy(float step) =>
        _scrollController.ScrollTo(new Vector2(Scalar.Clamp01(_scrollController.HorizontalPosition + step), 0));
}
