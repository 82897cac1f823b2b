namespace Brambleshire.Tools.Driver.Language;

/// <summary>A check as a script wrote it, perhaps after "no".</summary>
public sealed class Check(Sentence sentence, bool negated)
{
    public Verdict Judge(Play play)
    {
        var verdict = (Verdict)sentence.Run(play)!;
        return verdict with { Holds = verdict.Holds != negated };
    }
}
