namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears that the application is quitting, before the last save.</summary>
public interface IGameExitHandler : IEventHandler
{
    void OnGameExit();
}
