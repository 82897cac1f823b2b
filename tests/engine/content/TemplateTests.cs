/*
 * Tests templates from their YAML text to live nodes: parameters, slots and amendments, cloning,
 * references to assets, and the faults the content check reports. Most tests start from the Stall
 * text, changed by string replacement where needed, and look at the Stall component built from it.
 * The small classes at the end exist to be named in that text and have their fields filled by it.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Loading;
using Brambleshire.Engine.Maths;
using Brambleshire.Engine.Scenes;

namespace Brambleshire.Engine.Tests.Content;

public class TemplateTests : EngineTest
{
    private const string Stall = """
        Stall: { goods: [{ Apples: { count: 3, crate: Crate } }, Pears], onSold: [Stall.Sell(2), "Sign:SetActive(false)"] }
        children:
          - { name: Sign, at: [1, 2], portrait: { at: [3, 4] } }
          - { name: Crate }
        """;

    [Fact]
    public void PiecesTakeParametersChildrenAndAmendments()
    {
        WriteContent("test/frame", """
            params: { size: [10, 10], badge: ~, label: plain }
            slot: Panel
            children:
              - name: Panel
                size: $size
                children:
                  - { name: "Label_$(label)", stretch: both, margin: [1, 2, 3, 4] }
                  - { name: Badge, if: $badge }
            """);
        // The given size replaces the default, the label stays plain, and the badge stays null, so
        // its node is left out. The children given here land in the slot, Panel, after the ones it
        // already has.
        var root = Build("""
            use: test/frame
            with: { size: [100, 50] }
            set: { Panel: { at: [5, 0] } }
            children:
              - { each: [a, b], name: "Row$(number)$(item)" }
            """);

        Assert.Equal(["Label_plain", "Row1a", "Row2b"], root.Find("Panel")!.Children.Select(child => child.Name));
        // Panel is 100 by 50 around (5, 0), so it spans -45 to 55 and -25 to 25. The margins take
        // 1 from the left, 2 from the top, 3 from the right and 4 from the bottom, leaving -44 to
        // 52 and -21 to 23.
        Assert.Equal(new Rect(-44, -21, 96, 44), root.Find("Label_plain")!.WorldRect);
    }

    [Fact]
    public void AClonePointsAtItsOwnNodesAndFollowsTheOrientation()
    {
        var original = Build(Stall).Require<Stall>();
        // The original has sold 1 when it is cloned, and the clone's callback sells 2 more: 3 for
        // the clone, still 1 for the original. A callback still bound to the original would change
        // the wrong count and hide the wrong sign.
        original.Sell(1);
        var clone = original.Clone(null);
        clone.OnSold.Invoke();
        // Taller than wide, so the sign's portrait position (3, 4) replaces (1, 2).
        Screen.Resize(720, 1280);

        Assert.Equal((1, 3), (original.Sold, clone.Sold));
        Assert.True(original.Sign.IsActive);
        Assert.False(clone.Sign.IsActive);
        Assert.Equal(new Vector2(3, 4), clone.Sign.AnchoredPosition);
        Assert.Same(clone.Node, Assert.IsType<Apples>(clone.Goods[0]).Crate.Parent);
        Assert.IsType<Pears>(clone.Goods[1]);
    }

    [Fact]
    public void AFolderOfReferencesNamesEachAssetWithoutLoadingIt()
    {
        WriteContent("test/songs/ballad", "name: Ballad");
        WriteContent("test/songs/jig", "name: Jig");

        // The star stands for each file in the folder, and a reference keeps only the key.
        var stall = Build(Stall.Replace("onSold:", "songs: [test/songs/*], onSold:")).Require<Stall>();

        Assert.Equal(["test/songs/ballad", "test/songs/jig"], stall.Songs.Select(song => song.Key));
        Assert.False(Assets.IsLoaded("test/songs/ballad", ContentFiles.Yaml));
    }

    [Theory]
    [InlineData("Stall:", "Stal:", ":1: no Component class 'Stal'")]
    [InlineData("count:", "cuont:", ":1: Apples has no field 'cuont'")]
    [InlineData("count: 3", "count: many", ":1: 'many' is not a valid Int32")]
    [InlineData("Pears", "Random", ":1: there is no Goods 'Random'")]
    [InlineData("Stall.Sell", "Stall.Buy", ":1: Stall has no method 'Buy'")]
    [InlineData("name: Sign", "name: Board", ":1: Stall.sign is not set")]
    [InlineData("name: Crate", "name: Crate, sise: 3", ":4: a node has no key 'sise'")]
    [InlineData("name: Crate", "use: test/nothing", ":4: there is no template 'test/nothing'")]
    [InlineData("name: Crate }", "name: Crate, name: Box }", ":4: 'name' is given twice")]
    public void TheCheckNamesTheFileAndLine(string right, string wrong, string message)
    {
        WriteContent("test/stall", Stall.Replace(right, wrong));

        Assert.Contains(ContentCheck.Run("test"), fault => fault.Contains("stall.yaml" + message));
    }
}

/// <summary>
/// The list of goods names its entries by class: bare, as Pears, or with fields, as Apples.
/// </summary>
public abstract class Goods;

public sealed class Pears : Goods;

public sealed class Apples : Goods
{
    public int Count;
    public Node Crate = null!;
}

/// <summary>
/// Public fields are filled from keys in lower camel case. Sign has no key in the text and takes
/// the child node of the same name.
/// </summary>
public sealed class Stall : Component
{
    public List<Goods> Goods = [];
    public AssetReference[] Songs = [];
    public Callback OnSold = new();
    public Node Sign = null!;
    public int Sold;

    /// <summary>
    /// Called by name from the text, with the 2 in Stall.Sell(2) converted to the parameter's type.
    /// </summary>
    public void Sell(int count) => Sold += count;
}
