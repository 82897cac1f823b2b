namespace Brambleshire.Game.Frame;

/// <summary>Runs the loaded game: entering it, pausing, quitting and reloading it from another save.</summary>
// TODO(frame): the controller itself. On resume and on loss of focus it calls SaveController.RecountTimedItems, not each item's Init.
public sealed class GameController : Component, IResolverHandler
{
    public void OnConflictResolved(UserState userState)
    {
        // TODO(frame): once the game is loaded, pass it on to the characters, the location, the quests and the live events.
    }
}
