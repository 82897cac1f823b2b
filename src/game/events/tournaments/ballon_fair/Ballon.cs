using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BallonFair;

/// <summary>
/// A balloon that climbs its column over daubed cells. It flies within its start cell's space, so it moves with its card.
/// </summary>
public sealed class Ballon : BaseMechanicElement
{
    private const int TopRow = Card.SIZE - 1;
    private const int Ground = -1;

    /// <summary>Seconds for each cell of a flight.</summary>
    [Authored] private float _ballonMoveDuration = 1;
    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _idleAnimName = null!;
    [Authored] private string _finishAnimName = null!;

    /// <summary>The row that it stands on, or flies to.</summary>
    private int _row = Ground;
    private bool _isProcessing;

    /// <summary>It has set off on the flight that ends in the top row.</summary>
    public event Action? GoesToTarget;

    /// <summary>It has landed in the top row.</summary>
    public event Action? GotTarget;

    public override void Init(CardView cardView, NumberView numberView)
    {
        base.Init(cardView, numberView);
        SetKind(numberView.x);
        _animController.Play(_idleAnimName);
    }

    /// <summary>Flies over all the daubed cells right above it. What is daubed during a flight is taken up on landing.</summary>
    public void Climb()
    {
        var from = _row;
        while (!_isProcessing && CardView.GetNumberView(NumberView.x, _row + 1) is { selected: true })
            _row++;
        if (_row == from)
            return;

        _isProcessing = true;
        var cellHeight = NumberView.layer0.Rect.Height;
        Node.TweenAnchoredPosition(new Vector2(0, _row * cellHeight), _ballonMoveDuration * (_row - from))
            .Eased(Ease.InOutSine)
            .OnComplete(OnMoveComplete);
        Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK);
        if (_row == TopRow)
            GoesToTarget?.Invoke();
    }

    private void OnMoveComplete()
    {
        if (_row == TopRow)
            _animController.Play(_finishAnimName);
        _isProcessing = false;
        if (_row == TopRow)
            GotTarget?.Invoke();
        else
            Climb();
    }
}
