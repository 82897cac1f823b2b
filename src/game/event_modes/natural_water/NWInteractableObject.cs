using Brambleshire.Game.EventModes.Common.Mechanics;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>A piece of pipe with two open sides. A bucket turns it a quarter counter-clockwise.</summary>
public sealed class NWInteractableObject : InteractableObject, ICheckable
{
    private const float QuarterTurn = 90;
    private const string AppearClip = "appear";
    private const string TurnClip = "turn";
    private const string FinishClip = "finish";
    private const string ForwardClip = "forward";
    private const string BackwardClip = "backward";

    /// <summary>What turns.</summary>
    [Authored] private Node _image = null!;

    [Authored] private Image _water = null!;

    /// <summary>Its forward clip runs from the first open side of the first turn to the second.</summary>
    [Authored] private ClipPlayer _bubbles = null!;

    [Authored] private ClipPlayer _animation = null!;

    /// <summary>The open sides in each turn.</summary>
    [Authored] private PipeSide[][] _outputs = [];

    /// <summary>Where the water comes in, while it does.</summary>
    private PipeSide? _inflow;

    public int PipeState { get; private set; }

    public int MaxStates => _outputs.Length;

    /// <summary>A turn that the piece does not have leaves it at its first.</summary>
    public void Lay(int state)
    {
        RotateState(state >= 0 && state < MaxStates ? state : 0);
        Node.SetActive(true);
        _animation.Play(AppearClip);
    }

    public override void Interact()
    {
        if (MiniGameController.Interacting || !Spend(0))
            return;

        RotateState(PipeState + 1);
        _animation.Play(TurnClip);
        ((NWMiniGameController)MiniGameController).PipeActivity();
    }

    /// <summary>Where water that comes to one side leaves in a given turn. Null if that side is shut.</summary>
    public PipeSide? Outflow(PipeSide inflow, int state) =>
        Array.IndexOf(_outputs[state], inflow) is >= 0 and var end ? _outputs[state][1 - end] : null;

    /// <summary>Lets water in after a delay, and answers whether it was not running that way already.</summary>
    public bool Flood(PipeSide inflow, float delay, float seconds)
    {
        if (_inflow == inflow)
            return false;

        Drain();
        _inflow = inflow;
        var drawnSide = inflow.TurnedClockwise(PipeState);
        _water.FillFrom = EdgeOf(drawnSide);
        _water.TweenFill(1, seconds).Eased(Ease.Linear).Delayed(delay).OnComplete(() =>
        {
            _bubbles.Node.SetActive(true);
            _bubbles.Play(drawnSide == _outputs[0][0] ? ForwardClip : BackwardClip);
        });
        return true;
    }

    public void Drain()
    {
        _inflow = null;
        Tween.KillAll(_water);
        _water.Fill = 0;
        _bubbles.Node.SetActive(false);
    }

    public void PlayFinishAnim() => _animation.Queue(FinishClip);

    public IEnumerable<string> Faults()
    {
        foreach (var fault in _animation.Missing(AppearClip, TurnClip, FinishClip).Concat(_bubbles.Missing(ForwardClip, BackwardClip)))
            yield return fault;
        if (MaxStates == 0 || _outputs.Where((sides, state) => sides.Length != 2 || !IsFirstTurnRotated(sides, state)).Any())
            yield return "each turn must have two open sides, a quarter counter-clockwise from those of the turn before";
    }

    private static FillFrom EdgeOf(PipeSide side) => side switch
    {
        PipeSide.Up => FillFrom.Top,
        PipeSide.Right => FillFrom.Right,
        PipeSide.Down => FillFrom.Bottom,
        _ => FillFrom.Left,
    };

    private bool IsFirstTurnRotated(PipeSide[] sides, int state) =>
        sides.Select(side => side.TurnedClockwise(state)).ToHashSet().SetEquals(_outputs[0]);

    private void RotateState(int state)
    {
        PipeState = state % MaxStates;
        _image.Angle = PipeState * QuarterTurn;
        Drain();
    }
}
