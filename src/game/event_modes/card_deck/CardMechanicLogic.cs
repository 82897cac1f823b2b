using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The round of the card deck: every cell holds a card from a shuffled deck, and a full set of counters wins the card.</summary>
public sealed class CardMechanicLogic : GridMechanicLogic<CDCard, CardGoalPanel>
{
    private CardMechanicSettings CardSettings => Settings as CardMechanicSettings
        ?? throw new InvalidOperationException("The card deck's game type needs card settings.");

    /// <summary>Shuffles the deck, tells the panel its order, and deals the deck onto the cells in another random order.</summary>
    protected override void PlaceElements(CardView cardView)
    {
        var deck = Deck.Fresh();
        var order = new List<int>(deck.Count);
        while (deck.Count > 0)
            order.Add(Draw(deck));

        var hand = new List<int>(order);
        foreach (var cell in RandomCells(cardView).Take(order.Count))
            InstantiateMechanic(cell).Init(Draw(hand));
        PanelOf(cardView).Init(CardSettings, order);
    }

    /// <summary>Every card of the card counts once more, collected or not, and the event hears of none of them.</summary>
    protected override void OnBingoChip(CardView cardView)
    {
        Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_WIN);
        var panel = PanelOf(cardView);
        foreach (var card in ElementsOf(cardView))
        {
            card.OnCounted();
            panel.OnGoalItemCollected(card);
        }

        panel.RefreshView();
    }

    protected override IEnumerable<string> LimitFaults()
    {
        if (Settings is not CardMechanicSettings settings)
        {
            yield return "its settings must be CardMechanicSettings";
            yield break;
        }

        for (var kind = 0; kind < Deck.KindCount; kind++)
        {
            var copies = Deck.CopiesOf(kind);
            if (settings.GetThingGoalSettings(kind) is not { } goal)
                yield return $"the goal table has no entry for kind {kind}";
            else if (goal.goalCount < 1 || goal.goalCount > copies)
                yield return $"kind {kind} needs {goal.goalCount}, but must need from 1 to the {copies} that a card is dealt";
        }
    }
}
