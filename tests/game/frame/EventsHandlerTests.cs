/*
 * Checks the bus that passes calls to registered handlers by interface: how it tells handlers
 * apart, and how it runs their coroutines one after another.
 */
using System.Collections;
using Brambleshire.Engine.Routines;
using Brambleshire.Game.Frame.Bus;

namespace Brambleshire.Game.Tests.Frame;

public sealed class EventsHandlerTests : EngineTest
{
    private readonly EventsHandler _bus = new();

    [Fact]
    public void HandlersAreToldApartByIdentityAndCalledByInterface()
    {
        List<string> heard = [];
        var (first, twin) = (new Handler(heard), new Handler(heard));
        // The two handlers are records around the same list and therefore equal by value, yet both
        // must be kept. Adding the first again changes nothing and the string implements no
        // handler interface, so two calls are heard.
        foreach (var handler in new object[] { first, first, "no handler", twin })
            _bus.AddHandler(handler);

        _bus.Call<IGameExitHandler>(handler => handler.OnGameExit());
        Assert.Equal(2, heard.Count);

        _bus.RemoveHandler(twin);
        // A second removal finds nothing to remove; comparing by value would take out the equal
        // first handler here.
        _bus.RemoveHandler(twin);
        _bus.Call<IGameExitHandler>(handler => Assert.Same(first, handler));
    }

    [Fact]
    public void ASequenceRunsTheHandlersRoutinesInTurn()
    {
        List<string> heard = [];
        _bus.AddHandler(new Handler(heard));
        _bus.AddHandler(new Handler(heard));

        Routine.Start(_bus.Sequence<IBoosterShowHandler>(handler => handler.OnShowBooster(), () => heard.Add("done")));

        // Each routine waits one second. Run side by side, both would be through by now; in turn,
        // the second ends at 2 seconds and only then comes "done".
        Pass(1.9);
        Assert.Equal(["shown"], heard);
        Pass(0.2);
        Assert.Equal(["shown", "shown", "done"], heard);
    }

    private sealed record Handler(List<string> Heard) : IGameExitHandler, IBoosterShowHandler
    {
        public void OnGameExit() => Heard.Add("exit");

        public IEnumerator OnShowBooster()
        {
            yield return Wait.Seconds(1);
            Heard.Add("shown");
        }
    }
}
