using Brambleshire.Engine.Drawing;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>
/// A counter for each kind, face down until a card of its kind is collected. Face down, a counter shows the need of the kind that
/// lies at its place in the card's shuffled deck, so the panel gives nothing away before the first cards turn up.
/// </summary>
public sealed class CardGoalPanel : KindsGoalPanel<CDCard>
{
    private const string TurnedClip = "turned";
    private const float TurnPunch = 0.35f;

    public ClipPlayer myAnimation = null!;

    [Authored] private Sprite _cardBackIcon = null!;

    private CardMechanicSettings mechSettings = null!;

    public void Init(CardMechanicSettings settings, IReadOnlyList<int> deckOrder)
    {
        mechSettings = settings;
        foreach (var (progress, goalId) in GoalProgresses.Select((progress, index) => (progress, index)))
            progress.Init(goalId, settings.NeedOf(deckOrder[goalId]), _cardBackIcon);
    }

    /// <summary>Turns the counters of the card's kind face up, keeping what they have counted, and counts the card.</summary>
    public override void OnGoalItemCollected(CDCard collectedElement)
    {
        foreach (var progress in GoalProgresses.Where(progress => progress.GoalId == collectedElement.Id))
            TurnFaceUp(progress, collectedElement);
        base.OnGoalItemCollected(collectedElement);
    }

    public override IEnumerable<string> Faults() =>
    [
        .. base.Faults(),
        .. myAnimation.Missing(TurnedClip),
        .. Icons.Count == Deck.KindCount ? [] : new[] { $"the panel needs a face for each of the {Deck.KindCount} kinds" },
    ];

    private void TurnFaceUp(GoalProgress progress, CDCard card)
    {
        var face = IconOf(card.Id);
        if (progress.GoalIcon.Sprite == face)
            return;

        progress.NeedGoalItemsCount = mechSettings.NeedOf(card.Id);
        progress.GoalIcon.Sprite = face;
        progress.GoalIcon.Node.PunchScale(TurnPunch);
        progress.RefreshView();
        myAnimation.Play(TurnedClip);
    }
}
