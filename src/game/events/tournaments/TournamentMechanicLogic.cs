using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>A mechanic whose bingo may come some time after the daub that earned it.</summary>
public abstract class TournamentMechanicLogic<TElement, TPanel> : GridMechanicLogic<TElement, TPanel>
    where TElement : BaseMechanicElement
    where TPanel : BaseGoalPanel<TElement>
{
    private bool _isRoundFinished;

    public override void PreDestroy()
    {
        base.PreDestroy();
        _isRoundFinished = true;
    }

    /// <summary>Waits out a penalty, during which a card cannot win. A round that has been paid for meanwhile is left as it is.</summary>
    protected IEnumerator Win(CardView cardView)
    {
        while (!_isRoundFinished && cardView.Exists() && !cardView.card.IsWon)
        {
            if (cardView.card.IsInGame)
                base.TryBingo(cardView);
            yield return null;
        }
    }
}
