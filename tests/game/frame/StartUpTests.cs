/*
 * Covers the service locator's lookup rule and the state machine's order of exit and enter calls.
 * The state records its calls in a list owned by the test, so the order can be compared as a
 * whole.
 */
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.States;

namespace Brambleshire.Game.Tests.Frame;

public sealed class StartUpTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AServiceIsFoundOnlyUnderTheTypeItWasLastRegisteredAs()
    {
        var last = new EmptyState();
        Locator.Register<IState>(new EmptyState());
        Locator.Register<IState>(last);

        Assert.Same(last, Locator.GetService<IState>());
        // Lookup goes by the type given to Register; the object's own class does not count.
        Assert.Null(Locator.FindService<EmptyState>());
    }

    [Fact]
    public void EnteringAStateExitsTheActiveOneEvenWhenItIsTheSame()
    {
        var machine = new Node("Machine").Add<StateMachineComponent>();
        machine.AddState(new TalkingState(_heard));

        machine.Enter<TalkingState>();
        // The two type arguments choose the Enter that takes data. The state is the active one
        // already, and still gets its exit first.
        machine.Enter<TalkingState, int>(7);

        Assert.Equal(["enter", "exit", "enter 7"], _heard);
    }

    private sealed class TalkingState(List<string> heard) : IState, IState<int>
    {
        public void Enter() => heard.Add("enter");

        public void Enter(int data) => heard.Add($"enter {data}");

        public void Exit() => heard.Add("exit");
    }
}
