/*
 * Draws one category's stock each time BoosterBtn updates its view, and keeps no count of its own
 * between calls.
 */
namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>Beside the booster button: how many boosters of one category the player has left.</summary>
public sealed class BoosterCategoryCount : Component
{
    [Authored] private BoosterCategory _category;
    [Authored] private Label _count = null!;
    [Authored] private Image _picture = null!;
    [Authored] private Node _infinityView = null!;

    public void Show(BoostersAssistant assistant)
    {
        var count = BoosterStock.CountOf(_category);
        var isInfinite = assistant.IsInfinite(_category);
        // Without a status table the category counts as available, and the stock alone decides
        // whether the picture is grey.
        var isAvailable = assistant.BoostersCategoryStatus?[_category] ?? true;
        _picture.Greyscale = !isAvailable || count <= 0;
        // The number gives way to the infinity sign, so the two are never shown together.
        _count.Text = isInfinite ? "" : count.ToString();
        _infinityView.SetActive(isInfinite);
    }
}
