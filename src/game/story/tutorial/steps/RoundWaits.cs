/*
 * Holds the tutorial until the bingo round reports something: balls called, a line completed, a
 * status or the exit. Each step subscribes in Listen and calls Finish from there or from its
 * handler. ListeningTutorAction calls StopListening before Listen as well as on stop, so it must
 * do no harm when nothing is subscribed, which holds for removing an absent handler.
 */
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Round;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Waits until all of some numbers have been called.</summary>
public sealed class WaitBingoNumbers : ListeningTutorAction
{
    public int[] waitForNumbers = [];

    private List<int> _generatedNumbers = [];

    protected override void Listen()
    {
        // A copy is worked down, so the authored numbers stay whole for another run.
        _generatedNumbers = [.. waitForNumbers];
        Bingo.logicAssistant.OnNumberGenerated += OnNumber;
    }

    protected override void StopListening() => Bingo.logicAssistant.OnNumberGenerated -= OnNumber;

    private void OnNumber(int number)
    {
        _generatedNumbers.Remove(number);
        // Remove takes out one entry per ball and ignores others: with 5 and 9 awaited, the balls
        // 9, 12, 5 leave one, one and none, and the third ends the step. An empty list ends it at
        // the first ball.
        if (_generatedNumbers.Count == 0)
            Finish();
    }
}

/// <summary>Waits for a daub that leaves a line to be claimed.</summary>
public sealed class WhaitBingoLineAction : ListeningTutorAction
{
    protected override void Listen() => Bingo.Field.OnSelect += OnDaub;

    protected override void StopListening() => Bingo.Field.OnSelect -= OnDaub;

    private void OnDaub(NumberView cell)
    {
        var card = cell.CardView.card;
        card.MakeCardDTO();
        if (!card.IsWon && card.CompleteLines.Any())
            Finish();
    }
}

/// <summary>Waits until the round has a status.</summary>
public sealed class WaitGameStatusChangedBingoAction : ListeningTutorAction, ICheckable
{
    public LogicAssistant.GameStatus status = LogicAssistant.GameStatus.RoundIsFinish;

    public IEnumerable<string> Faults() => status == LogicAssistant.GameStatus.RoundIsFinish ? [$"no round ever enters {status}"] : [];

    protected override void Listen()
    {
        Bingo.logicAssistant.OnGameStatusChange += OnStatus;
        // The round may have the status already, and waiting for the event alone could then miss
        // it.
        OnStatus(Bingo.logicAssistant.gameStatus);
    }

    protected override void StopListening() => Bingo.logicAssistant.OnGameStatusChange -= OnStatus;

    private void OnStatus(LogicAssistant.GameStatus now)
    {
        if (now == status)
            Finish();
    }
}

/// <summary>Waits until the round is left.</summary>
public sealed class WaitExitFromBingoAction : ListeningTutorAction
{
    protected override void Listen() => Bingo.OnExitAction += Finish;

    protected override void StopListening() => Bingo.OnExitAction -= Finish;
}
