namespace Brambleshire.Game.Bingo.Battle.Protocol;

/// <summary>The base of every frame on the battle socket. A record that belongs to one event fills its own id in.</summary>
public class BaseEventDTO(string eid)
{
    public string eid = eid;
    public long time;

    /// <summary>The sender's user id, which sending fills in.</summary>
    public string uid = "";

    public BaseEventDTO() : this("")
    {
    }
}

/// <summary>The base of the frames that belong to one battle.</summary>
public class BattleEventDTO(string eid) : BaseEventDTO(eid)
{
    public int bid;
}
