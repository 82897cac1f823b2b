namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears that the round's results are closing. That window raises it itself; no other does.</summary>
public interface IWindowCloseHandler : IEventHandler
{
    void OnClose(BaseWindow window);

    void OnCloseAnimPlayed(BaseWindow window);
}
