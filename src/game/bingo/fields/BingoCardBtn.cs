using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Bingo.Fields;

/// <summary>The button that claims a card's bingo. While the card is locked it counts the seconds down.</summary>
public sealed class BingoCardBtn : Component
{
    public Button btn = null!;

    /// <summary>The button's whole picture, which a mechanic hides to put its goal panel there.</summary>
    public Node root = null!;

    /// <summary>What a tutorial's mask frames.</summary>
    public Node tutorMask = null!;

    public Label badCallTimerText = null!;
    public Label bingoText = null!;

    private bool _pending;

    public CardView cardView => field ??= Node.GetInParents<CardView>()!;

    /// <summary>The card has a complete line that is not claimed yet.</summary>
    public ReactiveProperty<bool> HasBingoCombination { get; } = new();

    public void OnClick()
    {
        if (_pending)
            return;

        _pending = true;
        BingoModule.Instance.Bingo(cardView, noServerVlidation: false, isWin =>
        {
            TrackAnalytics(isWin);
            _pending = false;
        });
    }

    public void TrackAnalytics(bool isWin) => RoundAnalytics.TrackClaim(isWin);

    protected override void Update()
    {
        // A press that too few daubs can back is never a bingo: it was meant for the screen before the round, or for the first
        // ball's lesson, which comes up a moment after the ball.
        btn.Interactable = cardView.card?.selected.Count >= BingoLine.FewestCells;
        var secondsLocked = cardView.card is { IsInGame: false, IsWon: false } card ? (int)MathF.Ceiling(card.badCallTimer) : 0;
        bingoText.Node.SetActive(secondsLocked == 0);
        badCallTimerText.Node.SetActive(secondsLocked > 0);
        if (secondsLocked > 0)
            badCallTimerText.SetNumber(secondsLocked);
    }
}

public sealed class Resolver_Bingo_BingoCardBtn : Resolver<BingoCardBtn>;
