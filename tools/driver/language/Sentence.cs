using System.Reflection;

namespace Brambleshire.Tools.Driver.Language;

/// <summary>A command or check together with its arguments.</summary>
public sealed class Sentence(MethodInfo method, IReadOnlyList<object?> arguments)
{
    public object? Run(Play play) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [play, .. arguments], null);
}
