/*
 * Checks curves, tweens, sequences, punches, shakes and paths on a single node. Each test starts a
 * motion, moves the frame clock on by Step or Pass, and compares the node's values; _heard records
 * the order of callbacks.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Motion;
using Brambleshire.Engine.Scenes;

namespace Brambleshire.Engine.Tests.Motion;

public class TweenTests : EngineTest
{
    private readonly Node _node;
    private readonly List<string> _heard = [];

    public TweenTests() => _node = new Node("Mover");

    /// <summary>
    /// InOutCubic at 0.75 gives 1 - 4 * 0.25³ = 0.9375. Three listed values are joined by a rounded
    /// curve, as straight lines would give 0.5 instead of 0.625. Keys may come in any order, an
    /// ease belongs to the key it leads to (10 * 0.5² = 2.5), and before the first key its value
    /// holds.
    /// </summary>
    [Theory]
    [InlineData("InQuad", 0.5f, 0.25f)]
    [InlineData("OutQuad", 0.5f, 0.75f)]
    [InlineData("InOutCubic", 0.75f, 0.9375f)]
    [InlineData("OutBounce", 1 / 2.75f, 1)]
    [InlineData("3", 0.4f, 3)]
    [InlineData("[0, 4]", 0.25f, 1)]
    [InlineData("[0, 1, 0]", 0.25f, 0.625f)]
    [InlineData("{ 2: 10 InQuad, 0: 0 }", 1, 2.5f)]
    [InlineData("{ 1: 5, 2: 6 }", -1, 5)]
    public void CurvesAreReadAndEvaluated(string written, float time, float expected) =>
        Assert.Equal(expected, YamlFile.Parse("curve", written).As<Curve>().Evaluate(time), 0.001f);

    [Fact]
    public void StartsFromTheValueAtTheEndOfItsDelayAndIsAwaitable()
    {
        InFrame(async () =>
        {
            await _node.TweenAngle(30, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => _heard.Add("complete"));
            _heard.Add("awaited");
        });
        // Written during the delay, so the tween must start from 10. One second in, it is halfway
        // to 30, hence 20.
        _node.Angle = 10;
        Step(59);
        Assert.Equal(20, _node.Angle, 0.01f);
        Pass(0.6);
        Assert.Equal(30, _node.Angle);
        Assert.Equal(["complete", "awaited"], _heard);
    }

    [Fact]
    public void OnlyCompletionCallsBack()
    {
        Tween Turn(Node node) => node.TweenAngle(90, 1).OnComplete(() => _heard.Add(node.Name));
        var (killed, destroyed) = (new Node("Killed"), new Node("Destroyed"));
        Tween[] tweens = [Turn(_node), Turn(killed), Turn(destroyed)];
        Pass(0.2);
        // Completing jumps to 90 and calls back; a plain kill leaves the angle where it stood, and
        // destroying the node ends its tween without a call.
        _node.KillTweens(complete: true);
        killed.KillTweens();
        destroyed.Destroy();
        Pass(1);

        Assert.Equal(["Mover"], _heard);
        Assert.Equal(90, _node.Angle);
        Assert.InRange(killed.Angle, 1, 89);
        Assert.DoesNotContain(tweens, tween => tween.IsActive);
    }

    [Fact]
    public void ALoopedSequenceReplaysItsStepsAndCalls()
    {
        // With runs beside the step before it, so a round lasts 0.2 + 0.1 + 0.2 seconds and two
        // rounds fill the second. The second round starts from 0 again, not from the 50 it ended
        // at.
        Tween.Sequence()
            .Call(() => _heard.Add($"from {_node.Angle}"))
            .Then(_node.TweenAngle(10, 0.2f))
            .Pause(0.1f)
            .Then(_node.TweenAngle(50, 0.2f))
            .With(_node.TweenScale(2, 0.1f))
            .Call(() => _heard.Add($"to {_node.Angle}"))
            .Looped(2)
            .OnComplete(() => _heard.Add("done"));
        Pass(1);
        Assert.Equal(["from 0", "to 50", "from 0", "to 50", "done"], _heard);
        Assert.Equal(new Vector2(2), _node.Scale);
    }

    [Fact]
    public void OverlappingPunchesAndShakesEndAtRest()
    {
        (_node.Scale, _node.AnchoredPosition) = (new Vector2(2), new Vector2(5, 6));
        // Each round starts while the last is still swinging. Taking the displaced pose for the
        // rest would make the node drift.
        for (var i = 0; i < 5; i++)
        {
            _node.PunchScale(0.3f);
            _node.Shake(20);
            Step(3);
            Assert.True(_node.Scale.X > 2);
        }

        Pass(1);
        Assert.Equal((new Vector2(2), new Vector2(5, 6)), (_node.Scale, _node.AnchoredPosition));
    }

    [Fact]
    public void APathKeepsAnEvenPaceAndReportsEachPoint()
    {
        List<int> reached = [];
        // The path is 1 + 3 = 4 long from the origin, so half the time covers 2: the first leg and
        // 1 of the second. The start is reported as point 0.
        _node.TweenPath([new Vector3(1, 0, 0), new Vector3(1, 3, 0)], 1, reached.Add);
        Pass(0.5);
        Assert.Equal(1, _node.Position.Y, 0.001f);
        Pass(0.5);
        Assert.Equal([0, 1, 2], reached);
    }
}
