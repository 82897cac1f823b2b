/*
 * Checks that the catalog hands out an instance prepared in advance, and when it must make a fresh
 * one instead. Prepare builds an instance below a parent, and the next Instantiate for that parent
 * takes it if the content is still the same. Booth counts its OnCreated calls to show when the
 * instance really comes to life.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Loading;
using Brambleshire.Engine.Scenes;

namespace Brambleshire.Engine.Tests.Loading;

public class CatalogTests : EngineTest
{
    public CatalogTests() => WriteContent("test/booth", "Booth: {}");

    [Fact]
    public void APreparedInstanceIsCreatedOnlyWhenTheNextInstantiationTakesItAndComesToTheFront()
    {
        var parent = new Node("Fair");
        var prepared = Catalog.Prepare("test/booth", parent);
        // Added after the prepared node, so that the order of the children shows the taken
        // instance moving behind it.
        var later = new Node("Later", parent);

        var first = Instantiate(parent);
        var second = Instantiate(parent);

        Assert.Same(prepared, first);
        Assert.True(first.IsActive && first.Require<Booth>().Created == 1);
        Assert.Equal([later, first, second], parent.Children);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void APreparedInstanceBelowAnotherParentOrFromContentLaidOverSinceIsReplaced()
    {
        var elsewhere = Catalog.Prepare("test/booth", new Node("Elsewhere"));
        var here = new Node("Here");
        Assert.NotSame(elsewhere, Instantiate(here));

        var stale = Catalog.Prepare("test/booth", here);
        // Mounting the last root again changes no content, yet it is enough to make the prepared
        // instance stale.
        ContentFiles.Mount(ContentFiles.Roots[^1]);
        var fresh = Instantiate(here);

        Step();
        Assert.True(elsewhere.IsDestroyed && stale.IsDestroyed);
        Assert.False(fresh.IsDestroyed);
    }

    private static Node Instantiate(Node parent)
    {
        // The callback fills this by the end of the step; if it has not, the type check fails on
        // null.
        Node? instance = null;
        Catalog.Instantiate("test/booth", parent).Then(load => instance = load.Result);
        Step();
        return Assert.IsType<Node>(instance);
    }
}

public sealed class Booth : Component
{
    public int Created { get; private set; }

    protected internal override void OnCreated() => Created++;
}
