/*
 * Lists the shop's items by category, keeping the views of each category once made and switching
 * them on and off. A toggle that turns on leads through OnCategoryToggleChanged to
 * ChangeShopCategory, which hides the old category and shows the new one. Open and Close do the
 * same for the current category, which is remembered between them.
 */
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Story.BookShop;

/// <summary>The story book's shop. It shows one category at a time, and makes each one's items when it is first shown.</summary>
public sealed class StoryBookShopTab : BaseTab
{
    [Authored] private ScrollView _scrollController = null!;
    [Authored] private Template _template = null!;

    /// <summary>In the order of <see cref="ShopCategory"/>.</summary>
    [Authored] private Toggle[] _toggles = [];

    private readonly Dictionary<ShopCategory, List<ShopElementView>> _elements = [];

    public ShopCategory CurrentOpenedShopCategory { get; private set; } = ShopCategory.Clothes;

    public override void Open()
    {
        base.Open();
        ShowShopCategory(CurrentOpenedShopCategory);
        // If the toggle reports this change, ChangeShopCategory sees the category already open and
        // returns.
        ChangeShopCategoryLikeToggle(CurrentOpenedShopCategory);
    }

    public override void Close()
    {
        base.Close();
        HideShopCategory(CurrentOpenedShopCategory);
    }

    /// <summary>Turns the book to this tab and that category.</summary>
    public void SwitchTo(ShopCategory category)
    {
        Node.GetInParents<TabsController>()?.SwitchTab(Index);
        ChangeShopCategoryLikeToggle(category);
    }

    /// <summary>
    /// The enum's value is the index, so each category needs a toggle at its place in the array.
    /// </summary>
    public void ChangeShopCategoryLikeToggle(ShopCategory category) => _toggles[(int)category].IsOn = true;

    public void OnCategoryToggleChanged(ShopCategory category)
    {
        // The toggle being switched off can report a change too, and must not open its category.
        if (_toggles[(int)category].IsOn)
            ChangeShopCategory(category);
    }

    private void ChangeShopCategory(ShopCategory category)
    {
        if (category == CurrentOpenedShopCategory)
            return;

        HideShopCategory(CurrentOpenedShopCategory);
        // The assignment happens before the call, so the property already names the new category
        // while its views are shown.
        ShowShopCategory(CurrentOpenedShopCategory = category);
    }

    private void ShowShopCategory(ShopCategory category)
    {
        // An empty category is stored too, so its items are not asked for again. Items that become
        // visible later are not added to a stored list.
        if (_elements.TryGetValue(category, out var views))
            views.ForEach(view => view.Node.SetActive(true));
        else
            _elements[category] = [.. ListedIn(category).Select(AddView)];

        // The layout is rebuilt first, so that the scroll position is set against the new
        // content's size.
        Layout.Rebuild(_scrollController.Content);
        _scrollController.StopMovement();
        _scrollController.NormalisedPosition = Vector2.UnitY;
    }

    private void HideShopCategory(ShopCategory category) =>
        _elements.GetValueOrDefault(category)?.ForEach(view => view.Node.SetActive(false));

    /// <summary>
    /// A category without a container gives an empty list.
    /// </summary>
    private static IEnumerable<BaseShopElementData> ListedIn(ShopCategory category) =>
        Locator.GetService<ShopManager>().GetContainer(category)?.GetAllItems()
            .Where(item => item.isActive && item.IsVisibleInShop()) ?? [];

    private ShopElementView AddView(BaseShopElementData item)
    {
        var view = _template.Instantiate<ShopElementView>(_scrollController.Content);
        view.Init(item, Node.GetInParents<BaseWindow>()!);
        return view;
    }
}
