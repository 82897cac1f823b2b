using Brambleshire.Game.Bingo.Cards;

namespace Brambleshire.Game.Bingo.Battle.Protocol;

/// <summary>Claims a bingo.</summary>
public sealed class BingoRequestDTO() : BattleEventDTO(EventConstants.BINGO)
{
    /// <summary>The win was granted without a line, and the server is not to look for one.</summary>
    public bool noValidation;
    public Card? card;
}

/// <summary>The verdict on the oldest claim that has none yet.</summary>
public sealed class BingoResponse() : BaseEventDTO(EventConstants.BINGO)
{
    public bool b;
}

/// <summary>The user <see cref="w"/> has won a bingo, which leaves <see cref="bl"/>.</summary>
public sealed class BingoWinEvent() : BattleEventDTO(EventConstants.BATTLE_BINGO_WIN)
{
    public string w = "";
    public int bl;
}

/// <summary>Says a phrase to the battle.</summary>
public sealed class SayEventDTO() : BattleEventDTO(EventConstants.BATTLE_USER_SAY)
{
    public string text = "";
}

/// <summary>The protocol's phrase without a text, which the game does not send.</summary>
public sealed class SayRequestDTO() : BattleEventDTO(EventConstants.BATTLE_USER_SAY);

/// <summary>The user <see cref="w"/> has said a phrase.</summary>
public sealed class UserSayEvent() : BattleEventDTO(EventConstants.BATTLE_USER_SAY)
{
    public string w = "";
    public string text = "";
}

/// <summary>The server has called a ball. The round calls its own from the queue.</summary>
public sealed class GenerateNewNumberEvent() : BattleEventDTO(EventConstants.BATTLE_GENERATE_NEW_NUMBER)
{
    public int n;
    public List<int> ns = [];
}

/// <summary>The battle's bingos are used up.</summary>
public sealed class BattleRoundOverEvent() : BattleEventDTO(EventConstants.BATTLE_BINGO_ROUND_OVER);

/// <summary>The server has closed the battle.</summary>
public sealed class BattleFinishEvent() : BattleEventDTO(EventConstants.BATTLE_FINISH);

/// <summary>The protocol's summary of a running battle, which the game does not listen for.</summary>
public sealed class BattleData() : BaseEventDTO(EventConstants.ON_CONNECTED_BATTLE_DATA)
{
    public int id;
    public long lastMsgTime;
    public int bingoLeft;
    public int cardsCount;
}
