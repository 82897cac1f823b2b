using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Battle.Protocol;

/// <summary>Asks for news of the next battle of a game type.</summary>
public sealed class ListenNextBattleInfoDTO() : BaseEventDTO(EventConstants.LISTEN_NEXT_BATTLE_INFO)
{
    public LogicAssistant.GameType gt;
}

/// <summary>Asks for a seat in the next battle of a game type.</summary>
public sealed class ConnectToBattle() : BaseEventDTO(EventConstants.CONNECT_TO_BATTLE)
{
    public int rating = 1;
    public LogicAssistant.GameType gt;
    public List<Card> cards = [];
}

/// <summary>The answer to a join, and also the news of the next battle, in which a negative count means "no news".</summary>
public sealed class ConnectToBattleResponse() : BaseEventDTO(EventConstants.CONNECT_TO_BATTLE)
{
    /// <summary>Whether the player is admitted to a waiting group.</summary>
    public bool response;

    /// <summary>The waiting group's id.</summary>
    public string fgid = "";
    public LogicAssistant.GameType gt;

    /// <summary>Bingos left in the running battle.</summary>
    public int bl;

    /// <summary>Numbers left in the running battle.</summary>
    public int nl;

    /// <summary>Seconds until the next battle starts.</summary>
    public int tls;
    public int tlsa;
    public int groupLength;
    public List<UserData> users = [];
}

/// <summary>Leaves a waiting group.</summary>
public sealed class StopConnectingEventDTO() : BaseEventDTO(EventConstants.STOP_CONNECTING_TO_BATTLE)
{
    public LogicAssistant.GameType gt;
    public string fgid = "";
}

/// <summary>A player has joined the waiting group or, under the other event id, the running battle.</summary>
public sealed class UserConnectedEvent() : BaseEventDTO(EventConstants.USER_CONNECTED)
{
    public UserData user = new();
    public string fgid = "";
    public int groupLength;
    public int bl;
}

/// <summary>The battle starts.</summary>
public sealed class ConnectedToBattle() : BaseEventDTO(EventConstants.CONNECTED_TO_BATTLE)
{
    public int id;
    public string fgid = "";

    /// <summary>Everyone in the battle, the player included.</summary>
    public List<UserData> users = [];

    /// <summary>Cards in play in the whole battle.</summary>
    public int cc;

    /// <summary>Bingos left.</summary>
    public int bl;
    public float blc;

    /// <summary>The rivals' difficulty.</summary>
    public float bbd;

    /// <summary>The numbers that were called before the player joined.</summary>
    public List<int> sn = [];

    /// <summary>The numbers still to call, in order.</summary>
    public List<int> bb = [];
}
