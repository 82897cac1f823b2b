namespace Brambleshire.Tools.Driver.Language;

/// <summary>
/// Makes a static method part of the play language. Its first parameter is the <see cref="Play"/>; the others are read from the
/// words that follow the name, by their types (see <see cref="Arguments"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class PhraseAttribute(string name, string help) : Attribute
{
    /// <summary>One word or several.</summary>
    public string Name => name;

    public string Help => help;
}

/// <summary>Marks a command: a method that acts, and throws <see cref="PlayFailure"/> when it cannot.</summary>
public sealed class CommandAttribute(string name, string help) : PhraseAttribute(name, help);

/// <summary>Marks a check for "until" and "expect": a method that returns a <see cref="Verdict"/> and changes nothing.</summary>
public sealed class CheckAttribute(string name, string help) : PhraseAttribute(name, help);
