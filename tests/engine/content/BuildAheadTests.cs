/*
 * Tests template instances built before they are needed. BuildAhead prepares an inactive instance
 * under a parent, a later Instantiate under that parent takes it, and DropBuilt lets go of the
 * ones nobody took. A small booth template, written before each test, supplies the instances.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Tests.Loading;

namespace Brambleshire.Engine.Tests.Content;

public class BuildAheadTests : EngineTest
{
    public BuildAheadTests() => WriteContent("test/booth", "Booth: {}");

    private static Template Booth => Assets.Load<Template>("test/booth");

    [Fact]
    public void InstancesBuiltAheadAreCreatedOnlyWhenInstantiationsBelowTheirParentTakeThemAndComeAfterWhatWasAddedSince()
    {
        var fair = new Node("Fair");
        var (built, alsoBuilt) = (Booth.BuildAhead(fair), Booth.BuildAhead(fair));
        var later = new Node("Later", fair);
        // Building ahead must neither activate the instance nor run its creation.
        Assert.True(built.Require<Booth>().Created == 0 && !built.IsActive);

        var elsewhere = Booth.Instantiate(new Node("Elsewhere"));
        // Two instances were built, so the first two calls take them in building order and the
        // third makes a new one.
        var (first, second, third) = (Booth.Instantiate(fair), Booth.Instantiate(fair), Booth.Instantiate(fair));

        Assert.NotSame(built, elsewhere);
        Assert.Equal([built, alsoBuilt], [first, second]);
        Assert.All([first, second, third], booth => Assert.True(booth.IsActive && booth.Require<Booth>().Created == 1));
        // Taking an instance moves it behind Later, which was added after it was built.
        Assert.Equal([later, first, second, third], fair.Children);
    }

    [Fact]
    public void InstancesBuiltAheadThatNoInstantiationTookOrFromContentLaidOverSinceAreLetGo()
    {
        var fair = new Node("Fair");
        var stale = Booth.BuildAhead(fair);
        // Mounting the last root again counts as laying content over, so the instance built before
        // it may no longer be taken.
        ContentFiles.Mount(ContentFiles.Roots[^1]);
        var fresh = Booth.Instantiate(fair);
        var unused = Booth.BuildAhead(fair);

        Booth.DropBuilt();
        Step();

        Assert.True(stale.IsDestroyed && unused.IsDestroyed);
        Assert.Equal([fresh], fair.Children);
        Assert.NotSame(unused, Booth.Instantiate(fair));
    }
}
