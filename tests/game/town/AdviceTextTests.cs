/*
 * Checks that the advice label shows each hint once, in random order, and then stays on the last.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Timing;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Game.Tests.Town;

public sealed class AdviceTextTests : EngineTest
{
    /// <summary>Each hint is picked from those left, one draw at a time, and the last one stays on screen.</summary>
    [Fact]
    public void Each_hint_shows_once_in_the_order_of_one_draw_per_hint()
    {
        string[] keys = ["Advice.A", "Advice.B", "Advice.C"];
        // The expected order is worked out with the same seed and the same draws: one from three
        // hints, one from two, one from one.
        var reference = new Random(5);
        List<string> left = [.. keys], expected = [];
        while (left.Count > 0)
        {
            var at = reference.Next(0, left.Count);
            expected.Add(left[at]);
            left.RemoveAt(at);
        }

        // Seeded before the build, because the component draws its first hint while being built.
        Chance.Seed(5);
        var label = Build("""
            Label: {}
            AdviceTextComponent:
              settings:
                textAndTimer:
                  - { textKey: Advice.A, showTime: 1 }
                  - { textKey: Advice.B, showTime: 1 }
                  - { textKey: Advice.C, showTime: 1 }
            """).Require<Label>();

        List<string> shown = [label.Key];
        // Three hints of one second are over before the fourth second, so a change after the last
        // hint would be recorded too.
        for (var second = 0; second < 4; second++)
        {
            Pass(1);
            if (label.Key != shown[^1])
                shown.Add(label.Key);
        }

        Assert.Equal(expected, shown);
    }
}
