/*
 * Runs the pipe board from the saved record: Init lays the saved board if it can be laid and deals
 * one if not. Both ways end in PipeActivity, which a piece also calls after each turn; it saves
 * the turns, traces the water from the inlet, and floods or drains the pieces to match. A course
 * that reaches the outlet starts a timed finish, during which Interacting blocks further turns.
 * PayBoard ends that finish, opens the gifts and deals the next board, so control comes round to
 * PipeActivity again.
 */
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>The pipe puzzle. Its objects are the kinds of piece, of which the board holds copies.</summary>
public sealed class NWMiniGameController : MiniGameController<NaturalWaterEvent>
{
    private const float ANIM_DELAY = 1;
    private const float SecondsPerPiece = 0.1f;
    private const float TurnSeconds = 0.15f;
    private const string FlowClip = "flow";
    private const string SolvedClip = "solved";
    private const string NewBoardClip = "newBoard";

    /// <summary>
    /// In row order, one for each saved tube; PipeAt and SaveGame both find a piece by its place in
    /// this list.
    /// </summary>
    private readonly List<NWInteractableObject> _pipes = [];

    [Authored] private FieldTube _startPipe = null!;
    [Authored] private FieldTube _endPipe = null!;
    [Authored] private Node _pipesElement = null!;
    [Authored] private RewardData _rewardData = null!;
    [Authored] private RewardList _prize = null!;
    [Authored] private ClipPlayer _boardAnimation = null!;

    /// <summary>The pause between a solved board and its payment.</summary>
    private Tween? _finish;

    public int InletRow => _startPipe.State;

    public int OutletRow => _endPipe.State;

    private NWSaveData Record => (NWSaveData)MiniGameEventSaveData;

    public override void Init(IMiniGameEvent miniGameEvent)
    {
        base.Init(miniGameEvent);
        _prize.Show(_rewardData);
        if (HasSavedBoard())
            LoadGame();
        else
            GenerateNewGame();
    }

    /// <summary>Null off the board.</summary>
    public NWInteractableObject? PipeAt(int row, int column) =>
        row is >= 0 and < PipeLayout.X_SIZE && column is >= 0 and < PipeLayout.Y_SIZE ? _pipes[row * PipeLayout.Y_SIZE + column] : null;

    /// <summary>
    /// The outlet lies one step past the last column, at column 5, where PipeAt is null and the
    /// trace has therefore stopped.
    /// </summary>
    public bool IsOutlet(int row, int column) => row == OutletRow && column == PipeLayout.Y_SIZE;

    /// <summary>
    /// Saves the board and runs the water. A solved board is saved too, so that it pays at the next opening if the game is quit.
    /// </summary>
    public void PipeActivity()
    {
        SaveGame();
        var (course, isSolved) = TraceWater();
        // A piece that the water no longer reaches forgets its inflow here, so that it fills
        // afresh when the water returns.
        foreach (var dry in _pipes.Except(course.Select(step => step.Pipe)))
            dry.Drain();

        var seconds = TurnSeconds;
        foreach (var (pipe, inflow) in course)
        {
            // Only newly flooded pieces add to the delay, so water already running is not waited
            // for. Three new pieces start at 0.15, 0.25 and 0.35 seconds, and the finish then
            // waits 0.45.
            if (pipe.Flood(inflow, seconds, SecondsPerPiece))
                seconds += SecondsPerPiece;
        }

        // True only if at least one piece was newly flooded.
        if (seconds > TurnSeconds)
            _boardAnimation.Play(FlowClip);
        if (isSolved)
            FinishAnim(course, seconds);
    }

    public void SkipFinishAnim()
    {
        // The pause exists only between solving and payment, so closing the window at another time
        // pays nothing.
        if (_finish is not null)
            PayBoard();
    }

    private NWInteractableObject Kind(int id) => (NWInteractableObject)InteractableObjects[id];

    /// <summary>A board that cannot be laid counts as none. An inlet or outlet below the board finds a row of its own.</summary>
    private bool HasSavedBoard() =>
        Record is { Field: { StartPipe: < PipeLayout.X_SIZE, EndPipe: < PipeLayout.X_SIZE } }
        && Record.Tubes is { Count: PipeLayout.X_SIZE * PipeLayout.Y_SIZE } tubes
        && tubes.TrueForAll(tube => tube.Id >= 0 && tube.Id < InteractableObjects.Count);

    private void GenerateNewGame()
    {
        // The ends come first, because the dealt pieces are fitted to their rows.
        Record.Field = PipeLayout.DealEnds();
        Record.Tubes = PipeLayout.DealPieces(Record.Field, id => Kind(id).MaxStates);
        LoadGame();
    }

    private void LoadGame()
    {
        foreach (var old in _pipes)
        {
            old.Node.SetActive(false);
            old.Node.Destroy();
        }

        _pipes.Clear();
        _startPipe.Init(Record.Field.StartPipe);
        _endPipe.Init(Record.Field.EndPipe);
        _pipes.AddRange(Record.Tubes!.Select(CreatePipe));
        _boardAnimation.Play(NewBoardClip);
        // Writes back what laying the board settled, such as a row drawn for a negative end, and
        // starts the finish again if the board is already solved.
        PipeActivity();
    }

    private NWInteractableObject CreatePipe(TubeData tube)
    {
        var pipe = Kind(tube.Id).Node.Clone(_pipesElement).Require<NWInteractableObject>();
        pipe.Node.Name = $"Pipe{tube.X}{tube.Y}";
        pipe.Init(this, Event.GetItemSettings(pipe.Id));
        // A saved turn that this kind lacks becomes its first, which is why HasSavedBoard checks
        // the ids but not the turns.
        pipe.Lay(tube.State);
        return pipe;
    }

    private void SaveGame()
    {
        (Record.Field.StartPipe, Record.Field.EndPipe) = (InletRow, OutletRow);
        foreach (var (tube, pipe) in Record.Tubes!.Zip(_pipes))
            tube.State = pipe.PipeState;
    }

    /// <summary>Each piece has two ends, so the water takes one course and never meets itself.</summary>
    private (List<(NWInteractableObject Pipe, PipeSide Inflow)> Course, bool IsSolved) TraceWater()
    {
        List<(NWInteractableObject, PipeSide)> course = [];
        var (row, column, inflow) = (InletRow, 0, PipeSide.Left);
        // Ends off the board or at a shut side. If the first piece is shut on its left, the course
        // is empty and the board unsolved.
        while (PipeAt(row, column) is { } pipe && pipe.Outflow(inflow, pipe.PipeState) is { } outflow)
        {
            course.Add((pipe, inflow));
            (row, column) = outflow.Beyond(row, column);
            // Water that leaves a piece on its right enters the next on its left.
            inflow = outflow.Opposite();
        }

        return (course, IsOutlet(row, column));
    }

    private void FinishAnim(List<(NWInteractableObject Pipe, PipeSide Inflow)> course, float flowSeconds)
    {
        Interacting = true;
        _finish = Tween.Sequence(this).Pause(flowSeconds).Call(Celebrate).Pause(ANIM_DELAY).Call(PayBoard);

        void Celebrate()
        {
            course.ForEach(step => step.Pipe.PlayFinishAnim());
            _boardAnimation.Play(SolvedClip);
        }
    }

    private void PayBoard()
    {
        // The pause is cleared and turning allowed before the new board is dealt, since dealing
        // runs the water and may set both again. Clearing it also keeps SkipFinishAnim from paying
        // twice.
        _finish?.Kill();
        _finish = null;
        Interacting = false;
        var gifts = new GetGiftsData { Rewards = RewardData.CreateRewards([_rewardData]) };
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, gifts);
        GenerateNewGame();
    }
}
