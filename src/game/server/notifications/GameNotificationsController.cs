namespace Brambleshire.Game.Server.Notifications;

/// <summary>Schedules the local notifications.</summary>
// TODO(server): a stand-in, with only what start-up calls.
public sealed class GameNotificationsController : Component, IController
{
    public void Initialize(Action onComplete) => onComplete();
}
