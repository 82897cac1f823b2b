using System.Runtime.InteropServices;
using Brambleshire.Engine.Drawing.Rasters;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Text.Glyphs;
using Brambleshire.Engine.Ui;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>Walks the scene and paints it: the world, sorted, through each camera; then the screen's canvases in tree order.</summary>
internal readonly struct ScenePainter(Painter painter, Camera? camera, bool isStill = false, Node? cover = null)
{
    private const float Invisible = 0.002f;

    // A node stretched over the screen may miss its edges by a rounding, far less than a pixel.
    private const float Slack = 1e-4f;

    // Groups sort their members at the end of the same list, so it is used as a stack.
    private static readonly List<SortedItem> Items = [];

    // While a frame is traced and then drawn in parts, the world is walked once for each part; its order is found only the first time.
    private static readonly List<SortedItem> WorldOrder = [];

    // The pixels that each item of that order drew when it was traced, so that a walk of a part passes by all that lie elsewhere.
    private static readonly List<SKRect> WorldPixels = [];
    private static bool _knowsWorldPixels;
    private static (Camera Camera, Rect View, bool IsStill)? _worldOrderOf;
    private static bool _reusesWorldOrder;

    /// <summary>Counts the frames painted, however many times each is walked.</summary>
    internal static int Frame { get; private set; }

    public static void PaintFrame(Painter painter)
    {
        BeginFrame(painter.Context);
        PaintScene(painter);
    }

    /// <summary>Takes in the art and glyphs that have come, and lets the cameras draw into their textures.</summary>
    internal static void BeginFrame(GRContext? context)
    {
        Frame++;
        EndReusingWorldOrder();
        RasterCache.BeginFrame();
        GlyphAtlas.BeginFrame();
        var cameras = Camera.Live;
        for (var i = 0; i < cameras.Count; i++)
            cameras[i].Target?.Request(cameras[i]);
        RenderTexture.RefreshAll(context);
    }

    /// <summary>Paints the scene as it stands; it may be walked more than once in a frame, to trace it or to draw parts of it.</summary>
    internal static void PaintScene(Painter painter)
    {
        // A trace needs no pixels, and may go on while the stills are drawn.
        if (!painter.IsTracing)
            RenderTexture.FinishAll();
        var viewport = SKRect.Create(Screen.Viewport.X, Screen.Viewport.Y, Screen.Width, Screen.Height);
        var canvases = Canvas.OnScreen;
        var (front, cover) = FrontCover(canvases);
        if (Camera.Main is null || Screen.Size != Screen.WindowSize || front >= 0)
            painter.Clear(Screen.Backdrop, hidden: front >= 0 && Screen.Size == Screen.WindowSize);
        if (Screen.Size != Screen.WindowSize && Screen.BackdropPicture is { } backdrop)
            PaintBands(painter, backdrop);
        if (Camera.Main is { } main && front < 0)
            PaintWorld(painter, main, main.View, viewport);

        using var saved = painter.Save();
        painter.BeginView(viewport, Rect.Between(Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size)), Screen.CanvasScale);
        for (var i = Math.Max(front, 0); i < canvases.Count; i++)
        {
            painter.Tint = TintAbove(canvases[i].Node);
            new ScenePainter(painter, camera: null, cover: i == front ? cover : null).PaintTree(canvases[i].Node, canvases[i]);
        }
    }

    /// <summary>Covers the whole window with the picture, cut to its shape, so that the bands beside a held layout show it.</summary>
    private static void PaintBands(Painter painter, Sprite backdrop)
    {
        var window = Screen.WindowSize;
        using var saved = painter.Save();
        painter.BeginView(SKRect.Create(0, 0, window.X, window.Y), new Rect(Vector2.Zero, window), restingScale: 1);
        var shown = window / backdrop.Size;
        var part = shown / MathF.Max(shown.X, shown.Y);
        painter.DrawPart(backdrop, new Rect((Vector2.One - part) / 2, part), new Rect(Vector2.Zero, window), Colour.White);
    }

    /// <summary>
    /// Until <see cref="EndReusingWorldOrder"/>, the scene stands still, so that each walk of the world after the first may take the
    /// order that the first found.
    /// </summary>
    internal static void ReuseWorldOrder() => (_reusesWorldOrder, _worldOrderOf) = (true, null);

    internal static void EndReusingWorldOrder() => (_reusesWorldOrder, _worldOrderOf) = (false, null);

    public static void PaintWorld(Painter painter, Camera camera, Rect view, SKRect viewport, bool isStill = false)
    {
        using var saved = painter.Save();
        painter.BeginView(viewport, view, restingScale: 0);
        painter.IsStill = isStill;
        painter.Clear(camera.Background);
        var scene = new ScenePainter(painter, camera, isStill);
        if (_reusesWorldOrder && _worldOrderOf == (camera, view, isStill))
        {
            scene.PaintInOrder(WorldOrder, 0, WorldOrder.Count, checkSight: true, pixels: _knowsWorldPixels ? WorldPixels : null);
        }
        else
        {
            var first = Items.Count;
            scene.Collect(Scene.Roots, Colour.White, depth: 0);
            // Only a walk that sees the whole view finds all that later walks of a part of it may need.
            var keeps = _reusesWorldOrder && _worldOrderOf is null && painter.SeesWholeView;
            _knowsWorldPixels = keeps && painter.Tracing?.Noted >= 0;
            scene.PaintSorted(first, keeps ? WorldOrder : null);
            if (keeps)
                _worldOrderOf = (camera, view, isStill);
        }

        var components = camera.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ICameraPass pass and Component { IsLive: true })
            {
                using var before = painter.Save();
                painter.UseWorldSpace();
                pass.Paint(painter, view);
            }
        }
    }

    /// <summary>The index of the frontmost canvas that holds a cover that hides all behind it, or -1; and that cover.</summary>
    private static (int Canvas, Node? Cover) FrontCover(IReadOnlyList<Canvas> canvases)
    {
        var (front, cover) = (-1, (Node?)null);
        foreach (var found in Cover.Live)
        {
            var node = found.Node;
            if (TintOf(node).A * TintAbove(node).A < 1 || !HidesScreen(node) || node.GetInParents<Canvas>() is not { } canvas)
                continue;

            for (var i = canvases.Count - 1; i > front; i--)
            {
                if (canvases[i] == canvas)
                    (front, cover) = (i, node);
            }
        }

        return (front, cover);
    }

    private static bool HidesScreen(Node node)
    {
        var world = node.WorldMatrix;
        if (world.M12 != 0 || world.M21 != 0)
            return false;

        var (rect, corner, other) = (node.WorldRect, Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size));
        var (min, max) = (Vector2.Min(corner, other) + new Vector2(Slack), Vector2.Max(corner, other) - new Vector2(Slack));
        return rect.Left <= min.X && rect.Bottom <= min.Y && rect.Right >= max.X && rect.Top >= max.Y;
    }

    private static Colour TintAbove(Node node) => node.Parent is { } parent ? TintOf(parent) * TintAbove(parent) : Colour.White;

    private static Colour TintOf(Node node) =>
        node.Get<CanvasGroup>() is { IsLive: true } group ? Colour.White.WithAlpha(group.Alpha) : Colour.White;

    private void PaintTree(Node node, Canvas root)
    {
        using var saved = painter.Save();
        Mask? mask = null;
        SortingGroup? group = null;
        Clipper? clipper = null;
        CachedLayer? cached = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas when canvas != root && (!root.InWorld || !canvas.IsLive):
                    return;
                case CanvasGroup { IsLive: true } fade:
                    painter.Tint = painter.Tint.WithAlpha(painter.Tint.A * fade.Alpha);
                    painter.Greyscale |= fade.Greyscale;
                    break;
                case Clipper { IsLive: true } found:
                    clipper = found;
                    break;
                case Mask { IsLive: true } found:
                    mask = found;
                    break;
                case SortingGroup { IsLive: true } found:
                    group = found;
                    break;
                case CachedLayer { IsLive: true } found:
                    cached = found;
                    break;
            }
        }

        if (painter.Tint.A < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        if (cached is not null && !painter.IsAside)
            PaintCached(cached, node, root, clipper, mask, group);
        else
            PaintContents(node, root, clipper, mask, group);
    }

    private void PaintContents(Node node, Canvas root, Clipper? clipper, Mask? mask, SortingGroup? group)
    {
        if (group is not null)
            PaintGroup(group);
        else
            PaintInTreeOrder(node, root, clipper, mask);
    }

    private void PaintCached(CachedLayer cached, Node node, Canvas root, Clipper? clipper, Mask? mask, SortingGroup? group)
    {
        using (painter.Save())
        {
            painter.BeginTrace();
            PaintContents(node, root, clipper, mask, group);
        }

        switch (cached.Consider(painter.EndTrace(), painter.Context))
        {
            case CachedLayer.Use.Draw:
                PaintContents(node, root, clipper, mask, group);
                return;
            case CachedLayer.Use.Keep:
                using (painter.Save())
                {
                    painter.BeginKeeping(cached.Canvas, cached.Origin);
                    PaintContents(node, root, clipper, mask, group);
                }

                painter.EndKeeping();
                cached.TakePicture();
                break;
        }

        painter.DrawKept(cached.Picture!, cached.Origin);
    }

    private void PaintInTreeOrder(Node node, Canvas root, Clipper? clipper, Mask? mask)
    {
        // Of a node that holds the cover, only the cover and what comes after it can be seen.
        var toward = Toward(node);
        var components = node.Components;
        for (var i = 0; i < components.Count && toward is null; i++)
        {
            if (components[i] is Graphic graphic && (mask is null || mask.ShowShape) && IsInSight(graphic))
                Paint(graphic);
        }

        if (clipper?.Begin(painter) == false || mask?.Begin(painter) == false)
            return;

        var children = node.Children;
        for (var i = toward is null ? 0 : IndexOf(children, toward); i < children.Count; i++)
        {
            if (children[i].IsActive)
                PaintTree(children[i], root);
        }

        mask?.End(painter);
    }

    /// <summary>The child of <paramref name="node"/> that holds the cover or is it; null if the cover is not below the node.</summary>
    private Node? Toward(Node node)
    {
        for (var step = cover; step?.Parent is { } parent; step = parent)
        {
            if (parent == node)
                return step;
        }

        return null;
    }

    private static int IndexOf(IReadOnlyList<Node> nodes, Node node)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return i;
        }

        return 0;
    }

    private void PaintGroup(SortingGroup group)
    {
        var first = Items.Count;
        CollectContents(group.Node, painter.Tint * group.Colour, depth: 0);
        PaintSorted(first);
    }

    private void Collect(IReadOnlyList<Node> nodes, Colour tint, float depth)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsActive)
                Collect(nodes[i], tint, depth + nodes[i].LocalPosition.Z);
        }
    }

    private void Collect(Node node, Colour tint, float depth)
    {
        if (node.Get<Canvas>() is { } canvas)
        {
            if (canvas is { InWorld: true, IsLive: true } && camera?.Shows(canvas.Layer) != false)
                Items.Add(new SortedItem(canvas, depth, Items.Count, tint));
            return;
        }

        tint *= TintOf(node);
        if (tint.A < Invisible || (isStill && node.Get<LiveOnly>() is not null))
            return;

        if (node.Get<SortingGroup>() is { IsLive: true } group)
            Items.Add(new SortedItem(group, depth, Items.Count, tint));
        else
            CollectContents(node, tint, depth);
    }

    private void CollectContents(Node node, Colour tint, float depth)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && camera?.Shows(graphic.Layer) != false && IsInSight(graphic))
                Items.Add(new SortedItem(graphic, depth, Items.Count, tint));
        }

        Collect(node.Children, tint, depth);
    }

    /// <param name="keep">Where to copy the order found, or null; and, while a trace notes each draw, the pixels of each item.</param>
    private void PaintSorted(int first, List<SortedItem>? keep = null)
    {
        var end = Items.Count;
        CollectionsMarshal.AsSpan(Items)[first..].Sort();
        if (keep is not null)
        {
            keep.Clear();
            keep.AddRange(CollectionsMarshal.AsSpan(Items)[first..end]);
            WorldPixels.Clear();
        }

        PaintInOrder(Items, first, end, checkSight: false, noted: _knowsWorldPixels && keep is not null ? WorldPixels : null);
        Items.RemoveRange(first, end - first);
    }

    /// <param name="pixels">The pixels each item drew when traced, to pass by those outside the pixels drawn again; or null.</param>
    /// <param name="noted">Where to note the pixels each item draws, from the trace; or null.</param>
    private void PaintInOrder(
        List<SortedItem> items, int first, int end, bool checkSight, List<SKRect>? pixels = null, List<SKRect>? noted = null)
    {
        var trace = noted is null ? null : painter.Tracing;
        var passesBy = pixels is not null && !painter.IsAside;
        for (var i = first; i < end; i++)
        {
            if (passesBy && !painter.Redraws(pixels![i]))
                continue;

            var from = trace?.Noted ?? 0;
            painter.Tint = items[i].Tint;
            switch (items[i].Subject)
            {
                case Graphic graphic when !checkSight || passesBy || IsInSight(graphic):
                    Paint(graphic);
                    break;
                case SortingGroup group:
                    PaintGroup(group);
                    break;
                case Canvas canvas:
                    PaintTree(canvas.Node, canvas);
                    break;
            }

            noted?.Add(trace!.NotedSince(from));
        }

        painter.Tint = Colour.White;
    }

    private bool IsInSight(Graphic graphic)
    {
        if (!graphic.IsLive || graphic.Alpha < Invisible)
            return false;

        painter.Place(graphic.Node.WorldMatrix);
        return graphic.Bounds is not { } bounds || painter.Sees(bounds);
    }

    private void Paint(Graphic graphic)
    {
        using var saved = painter.Save();
        painter.Place(graphic.Node.WorldMatrix);
        try
        {
            graphic.Paint(painter);
        }
        catch (Exception error)
        {
            graphic.Enabled = false;
            Log.Exception(error);
        }
    }
}
