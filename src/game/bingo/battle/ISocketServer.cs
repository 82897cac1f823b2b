using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Bingo.Battle;

/// <summary>A battle server as the round sees it, whether it is across the network or played on the device.</summary>
public interface ISocketServer
{
    void Connect();

    bool IsOpen();

    /// <summary>Sends a record in the player's name. While the connection is not open, the record is dropped.</summary>
    void SendMessage(BaseEventDTO message);

    void Close();

    void Subscribe(IListener listener);

    void Unsubscribe(IListener listener);

    /// <summary>Removes every listener.</summary>
    void Unsubscribe();

    /// <summary>Delivers a record to the listeners as if it had arrived.</summary>
    void RaiseFakeEvent(BaseEventDTO message);

    /// <summary>Ends whatever it still does for the battle.</summary>
    void Exit();
}
