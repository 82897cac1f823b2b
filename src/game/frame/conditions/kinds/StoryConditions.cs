using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Frame.Conditions.Kinds;

/// <summary>A question about the story, which fails while there is no save.</summary>
public abstract class BaseStoryCondition : BaseConditionSO
{
    public sealed override bool IsPassed() =>
        Locator.FindService<SaveController>()?.FindUserState() is { } state && Holds(Locator.GetService<QuestsController>(), state);

    protected abstract bool Holds(QuestsController quests, UserState state);
}

/// <summary>A quest is in a given state.</summary>
public sealed class QuestCondition : BaseStoryCondition
{
    [QuestId] public string questId = null!;
    public State questState;

    protected override bool Holds(QuestsController quests, UserState state)
    {
        var status = quests.GetQuestByName(questId)?.Status;
        if (status is null)
            DebugLogAdvanced.LogError(DebugLogType.Quests, $"Can not find quest with id: {questId}");
        return status == questState;
    }
}

/// <summary>Compares the current location with a named one: by name for equality, else by their order in the story.</summary>
public sealed class LocationNameCondtion : BaseStoryCondition
{
    public string locationName = null!;
    public CompareType compareType = CompareType.Equal;

    protected override bool Holds(QuestsController quests, UserState state) => compareType switch
    {
        CompareType.Greater or CompareType.Less or CompareType.GreaterAndEqual or CompareType.LessAndEqual =>
            compareType.Holds(quests.GetLocationIndex(state.QuestsBlock.Location), quests.GetLocationIndex(locationName)),
        CompareType.NotEqual => state.QuestsBlock.Location != locationName,
        _ => state.QuestsBlock.Location == locationName,
    };
}

/// <summary>The story has come to where a kind of card, and its chest, is offered.</summary>
public sealed class ChestAvailableCondition : BaseStoryCondition
{
    public Card.CardType type = Card.CardType.x5;

    protected override bool Holds(QuestsController quests, UserState state) => (type, quests.GetCurrentLocationIndex()) is
        (Card.CardType.x5, 0) or (Card.CardType.x6, > 0) or (Card.CardType.x7 or Card.CardType.x8, > 1);
}
