using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;

namespace Brambleshire.Engine.Ui;

/// <summary>
/// The root of a tree of graphics. The outermost one fills the screen, unless it stands in the world; an inner one only gives its
/// subtree a sort order. Disabling a canvas hides all below it.
/// </summary>
public sealed class Canvas : Component, ISorted
{
    private static readonly List<Canvas> Sorted = [];
    private static int _sortedVersion = -1;

    /// <summary>The live canvases of the screen, inner ones too, from the back to the front.</summary>
    public static IReadOnlyList<Canvas> OnScreen
    {
        get
        {
            if (_sortedVersion != Scene.Version)
            {
                _sortedVersion = Scene.Version;
                Sorted.Clear();
                Gather(Scene.Roots);
            }

            return Sorted;
        }
    }

    /// <summary>Higher is drawn later, and asked first for taps.</summary>
    [Authored]
    public int Order
    {
        get;
        set
        {
            field = value;
            Scene.Touch();
        }
    }

    /// <summary>Stands among the world's sprites, seen through the camera. Scale its node by 0.01 to work in canvas units.</summary>
    [Authored]
    public bool InWorld { get; set; }

    /// <inheritdoc/>
    [Authored]
    public int Layer { get; set; }

    public bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    protected internal override void OnCreated()
    {
        if (InWorld)
            return;

        Screen.Resized += FitScreen;
        FitScreen();
    }

    protected internal override void OnDestroyed() => Screen.Resized -= FitScreen;

    private static void Gather(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var canvas = nodes[i].Get<Canvas>();
            if (!nodes[i].IsActive || canvas is { InWorld: true } or { IsLive: false })
                continue;

            if (canvas is not null)
            {
                var index = Sorted.Count;
                while (index > 0 && Sorted[index - 1].Order > canvas.Order)
                    index--;
                Sorted.Insert(index, canvas);
            }

            Gather(nodes[i].Children);
        }
    }

    private void FitScreen()
    {
        if (!IsOutermost)
            return;

        Node.Size = Screen.CanvasSize;
        Node.SetScale(Screen.WorldHeight / Screen.CanvasSize.Y);
    }
}
