namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears that the lobby or the round's results have opened. Those windows raise it themselves; no other does.</summary>
public interface IWindowOpenHandler : IEventHandler
{
    void OnOpen(BaseWindow window);
}
