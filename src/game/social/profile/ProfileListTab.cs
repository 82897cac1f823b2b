using Brambleshire.Game.Ui.Tabs;

namespace Brambleshire.Game.Social.Profile;

/// <summary>A tab of the profile that lists views made from one template.</summary>
public abstract class ProfileListTab : BaseScrollRectTab
{
    [Authored] private Template _viewTemplate = null!;

    private bool _isInit;

    protected int ViewCount => ScrollController.Content.Children.Count;

    public override void Open()
    {
        base.Open();
        if (!_isInit)
            Build();
        _isInit = true;
        Rewind();
    }

    /// <summary>Makes the views that are known at the first opening.</summary>
    protected virtual void Build()
    {
    }

    protected T AddView<T>() where T : Component => _viewTemplate.Instantiate<T>(ScrollController.Content);

    /// <summary>Goes to the start, and makes an arrow move by one view's share.</summary>
    protected void Rewind()
    {
        ArrowScrollStep = ViewCount == 0 ? 0 : 1f / ViewCount;
        ResetScrollToStart();
    }
}
