/*
 * Checks when the speech bubble controller tells its callers that a bubble is over. Say shows one
 * bubble and counts its callback in _ends; the tests move time on with Pass and then read that
 * count.
 */
using Brambleshire.Game.Town.Speech;

namespace Brambleshire.Game.Tests.Town.People;

public sealed class BubbleTests : EngineTest
{
    private readonly BubblesController _bubbles;
    private int _ends;

    public BubbleTests() =>
        _bubbles = Build("""
            BubblesController: { characterBubbleTemplate: town/speech/bubble, freeArea: FreeArea }
            children: [{ name: FreeArea, stretch: both }]
            """).Require<BubblesController>();

    [Fact]
    public void ALineAskedForAsTheLastBubbleClosesGetsItsFullTime()
    {
        Say(then: () => Say());
        Pass(5.9);
        // One bubble is over by 5.9 s and both by 6.2 s, so the closing of the first did not cut
        // the second short.
        Assert.Equal(1, _ends);

        Pass(0.3);
        Assert.Equal(2, _ends);
    }

    [Fact]
    public void HidingAllReportsEachWaitingCallerOnce()
    {
        Say();
        _bubbles.HideAllBubbles();
        _bubbles.HideAllBubbles();
        Assert.Equal(1, _ends);

        Pass(4);
        Assert.Equal(1, _ends);
    }

    private void Say(Action? then = null) => _bubbles.ShowBubble(_bubbles.Node, [new BubbleData { bubbleTextKey = "Advice.Daily" }], () =>
    {
        _ends++;
        then?.Invoke();
    });
}
