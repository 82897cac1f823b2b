/*
 * Answers a script's questions about the screen, and prints or saves what it shows. The checks
 * find nodes through a target or labels through Scenery, and return a Verdict, in some cases with
 * words that explain it. Nothing here steps the play, so each answer is about the moment of the
 * call; a caller that wants to wait must judge again after more frames, as KeepTapping does.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>Looking at the screen.</summary>
public static class LookCommands
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    [Check("window", "The window with this id is open.")]
    public static Verdict Window(Play play, string id) =>
        new(OpenWindows.ShownIds.Contains(id), $"the open windows are [{string.Join(", ", OpenWindows.ShownIds)}]");

    [Check("text", "A label that shows has this in its text.")]
    public static Verdict Text(Play play, string text) => Scenery.Labels().Any(label => Scenery.Says(label, text));

    [Check("node", "The node shows.")]
    public static Verdict Node(Play play, Target target) => target.Matches().Any(Scenery.IsVisible);

    /// <summary>
    /// Looks once and asks nothing about movement, whereas Hand.Aim also counts the frames for
    /// which the point rests and no window moves.
    /// </summary>
    [Check("tappable", "The node or text is not covered, and would answer a tap.")]
    public static Verdict Tappable(Play play, Target target) => target.FindReachable() is { } found && Reach.IsReady(found.Node);

    /// <summary>
    /// Only the first matching node that shows is searched for a label. If it has none, the check
    /// fails, even if a later match has one.
    /// </summary>
    [Check("label", "Compares the whole text of the first label in a node, as in: label Coins = \"1,200\".")]
    public static Verdict Label(Play play, Target target, Comparison wanted) =>
        target.Matches().Where(Scenery.IsVisible).Select(node => node.GetInChildren<Label>()).FirstOrDefault() is { } label
            ? wanted.Judge(Translations.InEnglish(Scenery.TextOf(label), wanted.Wanted))
            : new Verdict(false, "no such label shows");

    [Check("apart", "Each node of the one that shows covers none of the other's, as in: apart LeftArrow Slot1.")]
    public static Verdict Apart(Play play, Target one, Target other)
    {
        var (ones, others) = (one.Matches().Where(Scenery.IsVisible).ToList(), other.Matches().Where(Scenery.IsVisible).ToList());
        // With an empty side there would be no pair to overlap, and a misspelt or hidden target
        // would pass.
        if (ones.Count == 0 || others.Count == 0)
            return new Verdict(false, "one of them does not show");

        // The query is lazy, so it stops at the first overlap, and the verdict names that pair
        // only.
        var touching = ones.SelectMany(a => others.Where(b => a.WorldRect.Overlaps(b.WorldRect)).Select(b => $"{a.Name} covers {b.Name}"));
        return touching.FirstOrDefault() is { } overlap ? new Verdict(false, overlap) : new Verdict(true, "they are apart");
    }

    [Check("within", "Each node of the one that shows lies wholly inside a node of the other that shows, as in: within Next LeftBox1.")]
    public static Verdict Within(Play play, Target inner, Target outer)
    {
        var (inners, outers) = (inner.Matches().Where(Scenery.IsVisible).ToList(), outer.Matches().Where(Scenery.IsVisible).ToList());
        // With no inner node nothing could stick out, and the check would pass without having
        // compared anything.
        if (inners.Count == 0 || outers.Count == 0)
            return new Verdict(false, "one of them does not show");

        // Two opposite corners are enough for an upright rectangle. One outer node must hold both:
        // with outer nodes spanning 0 to 10 and 10 to 20, an inner one from 5 to 15 sticks out.
        static bool Holds(Rect outside, Rect inside) => outside.Contains(inside.Min) && outside.Contains(inside.Max);
        var astray = inners.Where(a => !outers.Any(b => Holds(b.WorldRect, a.WorldRect))).Select(a => $"{a.Name} sticks out");
        return astray.FirstOrDefault() is { } sticking ? new Verdict(false, sticking) : new Verdict(true, "it lies inside");
    }

    [Check("portrait", "The game is laid out for a tall screen.")]
    public static Verdict Portrait(Play play) => Screen.IsPortrait;

    [Command("shot", "Saves a screenshot as a PNG file.")]
    public static void Shot(Play play, string file) => Renderer.SavePng(file);

    [Command("see", "Prints one line of JSON: the open windows, the texts that show, and what can be tapped where.")]
    public static void See(Play play)
    {
        // The property names become the JSON keys as they stand. The casts cut off fractions, so
        // 310.8 is printed as 310.
        var seen = new
        {
            windows = OpenWindows.ShownIds,
            texts = Scenery.Labels().Select(Scenery.TextOf),
            taps = Reach.Controls().Select(each => new { name = each.Node.Name, x = (int)each.Point.X, y = (int)each.Point.Y }),
        };
        Console.WriteLine(JsonSerializer.Serialize(seen, Readable));
    }

    [Command("tree", "Prints the active nodes, all or from one down, with their sizes and their places in the window.")]
    public static void Tree(Play play, Target? target = null)
    {
        var roots = (target?.Matches() ?? Scene.Roots).ToList();
        // An empty scene prints nothing and is no failure; only a named target without a match is.
        if (roots.Count == 0 && target is not null)
            throw new PlayFailure(target.WhyUnreachable());

        roots.ForEach(root => Print(root, indent: ""));
    }

    /// <summary>
    /// Prints a node before its children, depth first, two spaces further in for each level.
    /// </summary>
    private static void Print(Node node, string indent)
    {
        // The children of an inactive node are left out, so one "(off)" line stands for its whole
        // branch.
        if (!node.IsActive)
        {
            Console.WriteLine($"{indent}{node.Name} (off)");
            return;
        }

        var rect = Scenery.WindowRect(node);
        // The size is the node's own, while the place comes from its rectangle in the window, so
        // the two can differ in scale.
        var place = $"{node.Size.X:0}x{node.Size.Y:0} at {rect.Min.X:0},{rect.Min.Y:0} to {rect.Max.X:0},{rect.Max.Y:0}";
        var components = node.Components.Select(each => each is Label label ? $"\"{Scenery.TextOf(label)}\"" : each.GetType().Name);
        // A node without components would otherwise end in two spaces.
        Console.WriteLine($"{indent}{node.Name}  {place}  {string.Join(' ', components)}".TrimEnd());
        foreach (var child in node.Children)
            Print(child, indent + "  ");
    }
}
