/*
 * Drives delayed calls, repeating calls and per-frame subscriptions by stepping frames by hand,
 * then checks what ran and in what order. InvokeHelper tests mostly record into the shared _calls
 * list, while Updater tests subscribe handlers with a period in seconds. Nothing runs until a test
 * steps a frame or passes time.
 */
using System.Collections;
using Brambleshire.Engine.Routines;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Game.Frame.Utilities;
using Brambleshire.Game.Ui.Updating;

namespace Brambleshire.Game.Tests.Frame;

public sealed class SchedulingTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void CallsDueTogetherRunNewestFirstAndWhatTheyScheduleWaitsAFrame()
    {
        InvokeHelper.Invoke(_calls.Add, "old", 0);
        InvokeHelper.Invoke(() => InvokeHelper.Invoke(_calls.Add, "nested", 0), 0);
        InvokeHelper.Invoke(_calls.Add, "new", 0);

        // The nested call has zero delay too, yet it is missing after this frame because it was
        // queued while the due calls were being run.
        Step();
        Assert.Equal(["new", "old"], _calls);
        Step(5);
        Assert.Equal(["new", "old", "nested"], _calls);
    }

    [Fact]
    public void ARepeatingCallDoesNotMakeUpMissedPeriods()
    {
        InvokeHelper.Invoke(_calls.Add, "tick", 2, repeat: true);

        // One frame of 5 seconds covers two periods of 2 but gives one call. The next period
        // counts from that late call, so the second tick falls at 7 seconds: absent at 6.9,
        // present at 7.1.
        FrameLoop.Step(5);
        Pass(1.9);
        Assert.Single(_calls);
        Pass(0.2);
        Assert.Equal(2, _calls.Count);
    }

    [Fact]
    public void AnActionCanFollowARoutine()
    {
        static IEnumerator OneSecond()
        {
            yield return Wait.Seconds(1);
        }

        InvokeHelper.Invoke(_calls.Add, "after", OneSecond());

        Pass(0.9);
        Assert.Empty(_calls);
        Pass(0.2);
        Assert.Single(_calls);
    }

    [Fact]
    public void ASecondSchedulerDestroysItsOwnNode()
    {
        var first = InvokeHelper.CreateInstance();
        var second = new Node("Second").Add<InvokeHelper>();
        Step();

        Assert.Same(first, InvokeHelper.Instance);
        // The later component gives way and takes its whole node with it, so it should not share a
        // node with anything that must survive.
        Assert.True(second.Node.IsDestroyed);
        Assert.Equal(["Singleton has already instance for the object: InvokeHelper"], TakeErrors());
    }

    [Fact]
    public void ASubscriberKeepsItsFirstPeriodAndMayLeaveFromItsOwnCall()
    {
        var updater = new Node("Updater").Add<Updater>();
        List<float> elapsed = [];
        void Tick(float seconds)
        {
            elapsed.Add(seconds);
            if (elapsed.Count == 2)
                updater.Unsubscribe(Tick);
        }

        updater.Subscribe(Tick, 2);
        // Subscribing the same handler again with period 0 changes nothing. If it did, the elapsed
        // values would be single frames and not about 2 seconds.
        updater.Subscribe(Tick, 0);
        Pass(10);

        // Ten seconds leave room for more calls, so a count of 2 proves that unsubscribing from
        // inside the handler took effect.
        Assert.Equal(2, elapsed.Count);
        Assert.All(elapsed, seconds => Assert.InRange(seconds, 2, 2.02));
    }

    [Fact]
    public void AFailingSubscriberDoesNotStarveTheOthers()
    {
        var updater = new Node("Updater").Add<Updater>();
        updater.Subscribe(_ => throw new InvalidOperationException(), 0);
        updater.Subscribe(_ => _calls.Add("save"), 0);

        Step(3);

        // Period 0 means once a frame: three frames give three errors and three saves, so a
        // throwing subscriber also stays subscribed.
        Assert.Equal((3, 3), (_calls.Count, TakeErrors().Count));
    }
}
