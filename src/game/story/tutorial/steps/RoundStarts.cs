using System.Collections;
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Starts a round on one seeded card, with its first balls set.</summary>
public abstract class BasePlayBingoAction : TutorAction, ICheckable
{
    private const int LastBall = Card.SIZE * Card.RANGE;

    /// <summary>Seeds the cards.</summary>
    public int tutorId;

    public int[] generatedNumbers = [];

    public IEnumerable<string> Faults() => generatedNumbers
        .Where((number, index) => number is < 1 or > LastBall || Array.IndexOf(generatedNumbers, number) != index)
        .Select(number => $"the ball {number} does not exist, or comes twice");

    protected void Play(LogicAssistant.GameType gameType)
    {
        Bingo.Play(new BingoModule.PlayBingoArgs { gameType = gameType, tutorId = tutorId, generatedNumbers = [.. generatedNumbers] });
        Finish();
    }
}

/// <summary>Starts a beginner's round once no quest is playing.</summary>
public sealed class PlayBingoAX : BasePlayBingoAction
{
    protected override IEnumerator OnStart()
    {
        while (Locator.GetService<QuestsController>().IsPlayingNow)
            yield return null;
        yield return null;
        Play(LogicAssistant.GameType.defaultJunior);
    }
}

/// <summary>Starts a round of no game type, at once.</summary>
public sealed class PlayTutorBingoAction : BasePlayBingoAction
{
    protected override IEnumerator OnStart()
    {
        Play(LogicAssistant.GameType.none);
        yield break;
    }
}
