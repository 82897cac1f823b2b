namespace Brambleshire.Game.Frame.Bus;

/// <summary>Hears how many messages wait in the inbox.</summary>
public interface IMainUIEvents : IEventHandler
{
    void OnCheckInbox(int inboxCount);
}
