using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Ui;

/// <summary>The root of a tree of graphics. The outermost one fills the screen; an inner one only gives its subtree a sort order.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is drawn later, and asked first for taps.</summary>
    [Authored]
    public int Order { get; set; }

    public bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    protected internal override void OnCreated()
    {
        Screen.Resized += FitScreen;
        FitScreen();
    }

    protected internal override void OnDestroyed() => Screen.Resized -= FitScreen;

    private void FitScreen()
    {
        if (!IsOutermost)
            return;

        Node.Size = Screen.CanvasSize;
        Node.SetScale(Screen.WorldHeight / Screen.CanvasSize.Y);
    }
}
