namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears of each event item that the player collects from a card.</summary>
public interface ICollectElementHandler : IEventHandler
{
    void OnElementCollected(Node element, int cardId);
}
