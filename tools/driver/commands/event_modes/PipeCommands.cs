/*
 * Solves the open pipe puzzle by search and can tap the solution in. Solutions follows the water
 * from the inlet, trying the states of each piece it meets, and ShortestSolution keeps the way
 * with the fewest taps. A solution lists a piece once per tap.
 */
using Brambleshire.Game.EventModes.NaturalWater;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.EventModes;

/// <summary>Plays the pipe puzzle of natural water.</summary>
public static class PipeCommands
{
    [Command("join pipes", "Taps the pieces of the pipe puzzle until the water gets through, or until that many taps are left.")]
    public static void JoinPipes(Play play, int tapsLeft = 0)
    {
        // The solution is worked out once, before the first tap changes a piece. With 5 taps and
        // tapsLeft 2, the first 3 are made.
        foreach (var pipe in ShortestSolution().SkipLast(tapsLeft))
            play.Do($"tap {pipe.Node.Name}");
    }

    [Check("pipe turns", "Compares the fewest taps that solve the pipe puzzle.")]
    public static Verdict PipeTurns(Play play, Comparison wanted) => wanted.Judge(ShortestSolution().Count);

    private static List<NWInteractableObject> ShortestSolution()
    {
        var board = WindowsController.Instance.GetWindowById<NWWindow>("naturalWaterWindow")?.Node.Get<NWMiniGameController>()
            ?? throw new PlayFailure("The pipe puzzle is not open.");
        return Solutions(board, board.InletRow, 0, PipeSide.Left, []).MinBy(solution => solution.Count)
            ?? throw new PlayFailure("The pipe puzzle has no solution.");
    }

    /// <summary>For each way on to the outlet, the pieces to tap.</summary>
    private static IEnumerable<List<NWInteractableObject>> Solutions(
        NWMiniGameController board, int row, int column, PipeSide inflow, NWInteractableObject[] used)
    {
        if (board.IsOutlet(row, column))
            yield return [];
        // A piece may serve only once on a way, which also keeps a loop of pipes from recursing
        // forever.
        if (board.PipeAt(row, column) is not { } pipe || used.Contains(pipe))
            yield break;

        // Tries the present state first, at no cost. With 4 states and PipeState 3, two taps lead
        // to state (3 + 2) % 4 = 1.
        for (var taps = 0; taps < pipe.MaxStates; taps++)
        {
            if (pipe.Outflow(inflow, (pipe.PipeState + taps) % pipe.MaxStates) is not { } outflow)
                continue;

            var next = outflow.Beyond(row, column);
            foreach (var rest in Solutions(board, next.Row, next.Column, outflow.Opposite(), [.. used, pipe]))
                yield return [.. Enumerable.Repeat(pipe, taps), .. rest];
        }
    }
}
