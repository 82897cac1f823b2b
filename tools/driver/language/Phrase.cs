/*
 * Matches a line of a script against one command or check, and describes that form for help. The
 * words of the name come first, then a value for each parameter of the method, read by Arguments
 * according to its type. If all fit, the method and its values become a Sentence to be run later.
 */
using System.Numerics;
using System.Reflection;
using Brambleshire.Desktop.Options;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Language;

/// <summary>One form of a command or check.</summary>
public sealed class Phrase(PhraseAttribute mark, MethodInfo method)
{
    private static readonly Dictionary<Type, string> Placeholders = new()
    {
        [typeof(Vector2)] = "X Y",
        [typeof(WindowSize)] = "WxH",
        [typeof(Comparison)] = "= VALUE",
        [typeof(Target)] = "NAME|\"text\"",
        [typeof(string[])] = "...",
    };

    /// <summary>
    /// The first parameter is the Play, which is not written in the script.
    /// </summary>
    private readonly ParameterInfo[] _parameters = method.GetParameters()[1..];

    public string[] Name { get; } = mark.Name.Split(' ');

    public string Help => mark.Help;

    /// <summary>
    /// The camera command, for example, gives "camera X Y [ZOOM]".
    /// </summary>
    public string Usage => string.Join(' ', [.. Name, .. _parameters.Select(Placeholder)]);

    /// <returns>Null when the words do not fit this form.</returns>
    public Sentence? Read(Arguments line)
    {
        // Words that matched before the first mismatch stay read.
        if (!Name.All(line.Skip))
            return null;

        var values = new List<object?>();
        foreach (var parameter in _parameters)
        {
            // A default is used only when the line has ended: "camera 1 2" gets zoom 0, but a
            // further word that is no number makes the form not fit.
            if (line.AtEnd && parameter.HasDefaultValue)
                values.Add(parameter.DefaultValue);
            else if (line.Read(parameter.ParameterType) is { } value)
                values.Add(value);
            else
                return null;
        }

        return new Sentence(method, values);
    }

    private static string Placeholder(ParameterInfo parameter)
    {
        var text = Placeholders.GetValueOrDefault(parameter.ParameterType) ?? $"{parameter.Name}".ToUpperInvariant();
        return parameter.HasDefaultValue ? $"[{text}]" : text;
    }
}
