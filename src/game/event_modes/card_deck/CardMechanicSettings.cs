using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The settings of the card deck's rounds. Every cell gets a card, so the spawned count is not read.</summary>
public sealed class CardMechanicSettings : BingoMechanicSettings
{
    /// <summary>The need of each kind.</summary>
    public CardGoalSettings[] clothesGoalsSettings = [];

    public CardGoalSettings? GetThingGoalSettings(int kind) => Array.Find(clothesGoalsSettings, goal => goal.thingId == kind);

    /// <summary>The content check makes sure that every kind has an entry.</summary>
    public int NeedOf(int kind) => GetThingGoalSettings(kind)?.goalCount
        ?? throw new InvalidOperationException($"The card deck's goal table has no entry for kind {kind}.");
}
