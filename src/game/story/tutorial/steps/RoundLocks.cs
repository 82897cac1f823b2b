namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Allows or forbids daubs.</summary>
public sealed class BlockBingoClicksAction : InstantTutorAction
{
    public bool isFieldClickable;

    protected override void Act() => Bingo.Field.IsClickable = isFieldClickable;
}

/// <summary>Holds the balls and the daubs, or lets both go on.</summary>
public sealed class PauseBingoNumberGenerator : InstantTutorAction
{
    public bool pause;

    protected override void Act() => (Bingo.logicAssistant.pauseGenerator, Bingo.Field.IsClickable) = (pause, !pause);
}
