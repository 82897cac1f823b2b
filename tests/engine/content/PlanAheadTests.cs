/*
 * Checks that planning templates ahead changes nothing about what they build, and that it keeps
 * faults back until someone builds.
 */
using Brambleshire.Engine.Content;

namespace Brambleshire.Engine.Tests.Content;

public class PlanAheadTests : EngineTest
{
    [Fact]
    public async Task TemplatesPlannedAheadBuildAsWrittenAndAFaultWaitsForWhoeverBuildsIt()
    {
        WriteContent("ahead/town", "children: [{ use: ahead/house, with: { door: Front } }]");
        WriteContent("ahead/house", "params: { door: ~ }\nchildren: [{ name: $door }]");
        WriteContent("ahead/faulty", "children: [{ use: ahead/nowhere }]");

        // The faulty and the missing name must not make this await throw; the fault shows only at
        // Instantiate below.
        await Assets.PlanAhead("ahead/town", "ahead/faulty", "ahead/missing");

        Assert.NotNull(Assets.Load<Template>("ahead/town").Instantiate().Find("Front"));
        Assert.Throws<ContentException>(() => Assets.Load<Template>("ahead/faulty").Instantiate());
    }
}
