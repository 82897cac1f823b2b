namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears that a round has ended.</summary>
public interface IGameFinishedHandler : IEventHandler
{
    void OnGameFinished();
}
