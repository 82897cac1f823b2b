namespace Brambleshire.Tools.Driver.Scripts;

/// <summary>A line of a script, and where it stands.</summary>
public sealed record ScriptLine(string File, int Number, string Text)
{
    public override string ToString() => $"{Repository.Shorten(File)}:{Number}: {Text.Trim()}";
}
