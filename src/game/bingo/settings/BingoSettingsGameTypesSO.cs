using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Bingo.Settings;

/// <summary>The settings of the mechanics that can join a round.</summary>
public sealed class BingoSettingsGameTypesSO : Asset
{
    public StoryPhotoSetting storyPhotoSettings = new();
    public BingoMechanicSettings[] mechanicSettings = [];

    public BingoMechanicSettings? GetSettings(LogicAssistant.GameType gameType) =>
        Array.Find(mechanicSettings, settings => settings.gameType == gameType);

    public T? GetSettings<T>(LogicAssistant.GameType gameType) where T : BingoMechanicSettings => GetSettings(gameType) as T;
}

/// <summary>How a piece of a story photo looks on a card, and from when rounds offer one.</summary>
public sealed class StoryPhotoSetting
{
    public Template? storyPhotoPartTemplate;
    public BaseCountableCondition? storyStarsCondition;
}
