/*
 * Checks the order of component callbacks, and how routines, awaits, errors and reparenting behave
 * on the frame loop. Probe writes each callback into a list shared with the test, and Step runs
 * the frames in which the callbacks come. Activation and destruction are only asked for by a call;
 * their effects are heard once a frame runs.
 */
using System.Collections;
using System.Numerics;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Scenes;

namespace Brambleshire.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void CallbacksWaitForActivationAndDestructionForTheFramesEnd()
    {
        var node = new Node("A", active: false);
        var probe = node.Add(new Probe(_heard));
        Step();
        Assert.Empty(_heard);

        // Both calls come before the next frame. The node still lives through one whole frame,
        // update included, and is taken down at its end; until then Exists stays true.
        node.SetActive(true);
        node.Destroy();
        Assert.True(probe.Exists());
        Step(2);

        Assert.Equal(["created", "enabled", "started", "update", "disabled", "destroyed"], _heard);
        Assert.False(probe.Exists());
    }

    [Fact]
    public void AThrowingCallbackDoesNotStopTheFrame()
    {
        // A is updated first and throws, so the second update shows that B still had its turn.
        new Node("A").Add(new Probe(_heard) { Throws = true });
        new Node("B").Add(new Probe(_heard));
        Step();

        Assert.Equal(2, _heard.Count(call => call == "update"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void RoutinesRunAtOnceNestAndDieWithTheirNode()
    {
        IEnumerator Inner()
        {
            _heard.Add("inner");
            yield return Wait.Seconds(1);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            _heard.Add("after");
            yield return null;
            _heard.Add("never");
        }

        // The probe gets a list of its own, which keeps its callbacks out of _heard.
        var owner = new Node("A").Add(new Probe([]));
        var routine = owner.StartRoutine(Outer());
        // The inner routine starts at once and waits 60 frames. In the 60th the outer one goes on
        // within the same frame and then yields.
        Step(59);
        Assert.Equal(["inner"], _heard);

        Step();
        // Switching the node off ends the routine for good; switching it on again does not resume
        // it, so "never" is not heard.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Step(2);
        Assert.Equal(["inner", "after"], _heard);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AwaitResumesOnTheFrameLoop()
    {
        async Task Work()
        {
            // Background.Run works on another thread, so an equal id afterwards shows that the
            // await came back to the loop's thread.
            var thread = Environment.CurrentManagedThreadId;
            await Delay.Seconds(0.5);
            _heard.Add(await Timing.Background.Run(() => "loaded"));
            Assert.Equal(thread, Environment.CurrentManagedThreadId);
        }

        InFrame(() => Work().Forget());
        // The delay takes 30 frames, and the background result arrives one frame after it.
        Step(30);
        Assert.Empty(_heard);
        Step();
        Assert.Equal(["loaded"], _heard);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlace()
    {
        // The parents differ in size, scale, angle and place, and the child is stretched to its
        // parent's size, so all of these must be made up for when it moves.
        var from = new Node("From") { Size = new Vector2(200, 100), Scale = new Vector2(2), Angle = 90 };
        var to = new Node("To") { Size = new Vector2(50, 50), LocalPosition = new Vector3(7, 3, 1), Scale = new Vector2(0.5f) };
        var child = new Node("Child", from);
        child.Stretch();
        child.AnchoredPosition = new Vector2(10, 0);
        var before = child.WorldRect;

        child.SetParent(to, keepWorldPlace: true);

        Assert.True(Vector2.Distance(before.Min, child.WorldRect.Min) + Vector2.Distance(before.Max, child.WorldRect.Max) < 0.01f);
        // The new parent lies at depth 1, yet the child stays at 0.
        Assert.Equal(0, child.Position.Z);
    }

    /// <summary>
    /// The update is recorded before the throw, so a failing probe is still heard.
    /// </summary>
    private sealed class Probe(List<string> heard) : Component
    {
        public bool Throws { get; init; }

        protected internal override void OnCreated() => heard.Add("created");

        protected internal override void OnEnabled() => heard.Add("enabled");

        protected internal override void OnStarted() => heard.Add("started");

        protected internal override void OnDisabled() => heard.Add("disabled");

        protected internal override void OnDestroyed() => heard.Add("destroyed");

        protected internal override void Update()
        {
            heard.Add("update");
            if (Throws)
                throw new InvalidOperationException("on purpose");
        }
    }
}
