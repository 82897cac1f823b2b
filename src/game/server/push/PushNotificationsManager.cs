namespace Brambleshire.Game.Server.Push;

/// <summary>Registers the push token.</summary>
// TODO(server): a stand-in, with only what start-up calls.
public sealed class PushNotificationsManager;
