using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Bingo.Settings;

/// <summary>The settings of one event's game type.</summary>
public class BingoMechanicSettings : Asset
{
    /// <summary>The strength of the rivals in a game type that has no settings.</summary>
    public const int DefaultBotDifficulty = 3;

    public LogicAssistant.GameType gameType;

    /// <summary>How many of the mode's items lie on each card.</summary>
    public int spawnedCount = 20;

    /// <summary>What each card has to collect.</summary>
    public int goalCount = 2;

    /// <summary>How many bingos the computer's rivals win for each ball by the end of the round.</summary>
    public int botDifficulty = DefaultBotDifficulty;

    public AssetReference<Template>? mechanicTemlateRef;
    public AssetReference<Template>? goalPanelTemlateRef;
    public AssetReference<Template>? cardViewTemplateRef;
    public AssetReference<Template>? ballViewTemplateRef;
}
