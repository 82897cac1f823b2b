namespace Brambleshire.Tools.Driver.Language;

/// <summary>Whether a check holds, and what was there to see, for the message if that is the wrong answer.</summary>
public readonly record struct Verdict(bool Holds, string? Seen = null)
{
    public static implicit operator Verdict(bool holds) => new(holds);
}
