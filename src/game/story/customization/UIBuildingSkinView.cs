/*
 * Fills one tile from a skin and the window that shows it: SetData stores both, and UpdateView
 * works out the icon, lock, frame and foot from them. UpdateView may run again later, as it
 * replaces the foot it built before. The tick also serves as the record of selection, which
 * isSkinActive reads back and SetTick changes along with the base colour. A click on the tile goes
 * to the window, and one on the foot's button to ShopConditions.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Town.Skins;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Story.Customization;

/// <summary>One skin's tile in the customization window, with its price or the way to win it.</summary>
public sealed class UIBuildingSkinView : Component
{
    private const float LockedAlpha = 0.35f;

    [NotAuthored] public bool isCurrentBuildingSkin;

    [Authored] private Image _skinImage = null!;
    [Authored] private Image _baseImageComponent = null!;
    [Authored] private Image _frameImageComponent = null!;
    [Authored] private Image _lockImage = null!;
    [Authored] private Node _tick = null!;
    [Authored] private ClipPlayer? _anim;
    [Authored] private Colour _frameSpriteBought;
    [Authored] private Colour _frameSprite;
    [Authored] private Colour _currentColor;
    [Authored] private Colour _selectedColor;
    [Authored] private Colour _defaultColor;
    [Authored] private List<SkinSourceView> _sourceView = [];
    [Authored] private Node _sourcePrefabRoot = null!;

    private readonly HeldIcon _icon = new();
    private CustomizationWindow? _customizationPanel;
    private UISkinCurrencyElement? _source;

    public Skin? SkinData { get; private set; }

    public bool isSkinActive => _tick.IsActive;

    public void SetData(Skin skin, CustomizationWindow window)
    {
        (SkinData, _customizationPanel) = (skin, window);
        UpdateView();
    }

    public void UpdateView()
    {
        if (SkinData is not { } skin || _customizationPanel is not { isCustomizationFromQuest: var fromQuest } window)
            return;

        var isFree = window.Data.building.IsFree(skin, fromQuest);
        // An unbought ChestsL1 skin is locked, so it is dimmed to 0.35 under the lock; offered by
        // a quest, the same skin is shown in full. Coins and Friends skins are not locked even
        // when unbought.
        var isLocked = !skin.Purchased && !fromQuest && skin.SourceType is not (SkinSourceType.Coins or SkinSourceType.Friends);
        _icon.Show(skin.skinCustomizeIconRef, _skinImage, showsMeanwhile: true);
        _skinImage.Alpha = isLocked ? LockedAlpha : 1;
        _lockImage.Node.SetActive(isLocked);
        _frameImageComponent.Colour = isFree ? _frameSpriteBought : _frameSprite;
        SetFrameColor(active: false);

        // The old foot has to go first, or each refresh would leave one more under the root.
        _source?.Node.Destroy();
        _source = isFree ? null : AddSource(skin);
    }

    public void SetTick(bool active)
    {
        _tick.SetActive(active);
        SetFrameColor(active);
    }

    /// <summary>
    /// The current skin's colour wins over selection, so a change to isCurrentBuildingSkin shows
    /// only when this next runs.
    /// </summary>
    public void SetFrameColor(bool active) =>
        _baseImageComponent.Colour = isCurrentBuildingSkin ? _currentColor : active ? _selectedColor : _defaultColor;

    public void OnSkinViewClick()
    {
        if (SkinData is not null)
            _customizationPanel?.OnSkinElementSelect(SkinData);
        _anim?.Play("click");
    }

    /// <summary>
    /// The chest range goes by the numeric order of SkinSourceType, so reordering that enum changes
    /// which sources count as chests. Coins, and a tile without a skin, end in the empty text.
    /// </summary>
    public void OnSourceIconClick() => ShopConditions.Explain(SkinData?.SourceType switch
    {
        SkinSourceType.Friends => ShopConditions.Friends,
        SkinSourceType.StoryPhotos => ShopConditions.StoryPhotos,
        >= SkinSourceType.ChestsL1 and <= SkinSourceType.ChestsL4 => ShopConditions.Chests,
        SkinSourceType.DiamondChestsL5 => ShopConditions.DiamondRush,
        _ => "",
    });

    protected override void OnDestroyed() => _icon.Release();

    private UISkinCurrencyElement? AddSource(Skin skin)
    {
        // There is no foot for a price of zero or less, nor for a source that has no entry or no
        // prefab in _sourceView.
        if (skin.Price <= 0 || _sourceView.Find(view => view.type == skin.SourceType)?.sourcePrefab is not { } template)
            return null;

        var element = template.Instantiate<UISkinCurrencyElement>(_sourcePrefabRoot);
        var friends = Locator.GetService<SaveController>().UserState.MyFriends.Count;
        // For Friends the price is a number of friends: with 3 friends and a price of 5 the foot
        // reads "3 / 5".
        element.SetPrice(skin.SourceType == SkinSourceType.Friends ? $"{friends} / {skin.Price}" : $"{skin.Price}");
        if (skin.SourceType != SkinSourceType.Coins)
            element.Node.Add<Button>().OnClick.Add(OnSourceIconClick);
        return element;
    }
}
