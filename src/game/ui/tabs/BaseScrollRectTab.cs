namespace Brambleshire.Game.Ui.Tabs;

/// <summary>A tab whose scroll view also moves by arrow buttons.</summary>
public class BaseScrollRectTab : BaseTab
{
    [Authored] private ScrollView _scrollController = null!;

    /// <summary>The share of the scroll range that one press moves.</summary>
    [Authored]
    public float ArrowScrollStep { get; set; } = 0.25f;

    protected ScrollView ScrollController => _scrollController;

    public void ResetScrollToStart()
    {
        if (_scrollController.Vertical)
            _scrollController.VerticalPosition = 1;
        else
            _scrollController.HorizontalPosition = 0;
    }

    public void OnLeftArrowClick() => Step(-Vector2.UnitX);

    public void OnRightArrowClick() => Step(Vector2.UnitX);

    public void OnTopArrowClick() => Step(Vector2.UnitY);

    public void OnBottomArrowClick() => Step(-Vector2.UnitY);

    private void Step(Vector2 direction) =>
        _scrollController.ScrollTo(
            Vector2.Clamp(_scrollController.NormalisedPosition + direction * ArrowScrollStep, Vector2.Zero, Vector2.One));
}
