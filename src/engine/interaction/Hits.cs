using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Interaction;

/// <summary>What lies under a screen point and takes taps: graphics from the top down, then the world's colliders from the front back.</summary>
public static class Hits
{
    private static readonly List<(Node Node, int Order)> Found = [];

    /// <summary>The node that a press there would land on.</summary>
    public static Node? Top(Vector2 screenPoint)
    {
        FindGraphics(screenPoint);
        if (Found.Count == 0)
            FindColliders(screenPoint);
        return Found.Count > 0 ? Found[0].Node : null;
    }

    /// <summary>Nearest first.</summary>
    public static List<Node> All(Vector2 screenPoint)
    {
        FindGraphics(screenPoint);
        FindColliders(screenPoint);
        return Found.ConvertAll(hit => hit.Node);
    }

    public static bool IsOverUi(Vector2 screenPoint)
    {
        FindGraphics(screenPoint);
        return Found.Count > 0;
    }

    private static bool IsOnScreen(Vector2 screenPoint) => new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint);

    private static void FindGraphics(Vector2 screenPoint)
    {
        Found.Clear();
        if (!IsOnScreen(screenPoint))
            return;

        for (var i = 0; i < Scene.Roots.Count; i++)
            Search(Scene.Roots[i], Screen.ToWorld(screenPoint), order: null);
    }

    private static void Search(Node node, Vector2 world, int? order)
    {
        if (!node.IsActive)
            return;

        var isHit = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsLive: false }:
                    break;
                case CanvasGroup { TakesTaps: false }:
                    return;
                case Canvas canvas:
                    order = canvas.Order;
                    break;
                case Graphic { TakesTaps: true } graphic:
                    isHit = isHit || graphic.HitTest(world);
                    break;
            }
        }

        if (isHit && order is { } known)
            Insert(node, known);
        for (var i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], world, order);
    }

    /// <summary>Of equal orders, what is found later is drawn later and so comes first.</summary>
    private static void Insert(Node node, int order)
    {
        var index = 0;
        while (index < Found.Count && Found[index].Order > order)
            index++;
        Found.Insert(index, (node, order));
    }

    private static void FindColliders(Vector2 screenPoint)
    {
        // TODO(ui): look through the camera.
    }
}
