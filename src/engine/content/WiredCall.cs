/*
 * Parses a call written in content, binds it to a target and a method, and invokes it later. Read
 * finds the target through the scope and picks the method by its parameters, so a call that fits
 * nothing is a fault at load and not when raised. The record keeps either a fixed argument or the
 * mark that the raised value is passed on.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Brambleshire.Engine.Content;

/// <summary>One method that content has wired to a <see cref="Callback"/>: <c>[Node:][Class.]Method[(argument)]</c>.</summary>
internal sealed partial record WiredCall(object Target, MethodInfo Method, object? Argument, bool PassesValue)
{
    /// <summary>
    /// Reflection leaves out the private methods of base types, so MethodsNamed asks each type for
    /// its own and climbs. Methods of the derived type therefore come first.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [GeneratedRegex(@"^(?:(?<node>[^:(]+):)?(?:(?<class>\w+)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Notation { get; }

    public static WiredCall Read(Entry entry, Type? valueType, NodeScope scope)
    {
        var match = Notation.Match(entry.Text);
        // An empty group counts as missing, so Open() is read like Open.
        string? Piece(string name) => match.Groups[name] is { Length: > 0 } group ? group.Value : null;

        var (node, className, name, argument) = (Piece("node"), Piece("class"), Piece("method"), Piece("argument"));
        if (name is null)
            throw entry.Fault($"'{entry.Text}' is not a call such as Class.Method or Node:Class.Method(argument)");

        // Without a class the node itself is the target.
        var target = (className is null ? scope.Find(node ?? ".", typeof(Node)) : scope.FindClass(className, node))
            ?? throw entry.Fault($"nothing here to call '{entry.Text}' on");
        var methods = MethodsNamed(target.GetType(), name).ToList();
        if (argument is not null && methods.Find(method => Takes(method, 1)) is { } given)
            return new WiredCall(target, given, new Binder(scope).Read(new Entry(entry.Place, argument), FirstParameter(given)!), false);
        // Tried before the methods without parameters: for a float value, Show(float) is chosen
        // over Show(). Without a value type nothing is assignable, and this case falls through.
        if (argument is null && methods.Find(method => Takes(method, 1)
            && FirstParameter(method)!.IsAssignableFrom(valueType)) is { } passed)
            return new WiredCall(target, passed, null, true);
        // The method may still have optional parameters; Type.Missing lets the first take its
        // default.
        if (argument is null && methods.Find(method => Takes(method, 0)) is { } plain)
            return new WiredCall(target, plain, Type.Missing, false);
        throw entry.Fault($"{target.GetType().Name} has no method '{name}' that fits");
    }

    public void Invoke<T>(T value)
    {
        // The wiring can outlive its target; a call on a destroyed one is dropped silently.
        if (Target is Component { IsDestroyed: true } or Node { IsDestroyed: true })
            return;

        var arguments = new object?[Method.GetParameters().Length];
        // Reflection puts the declared default wherever Type.Missing stands.
        Array.Fill(arguments, Type.Missing);
        if (arguments.Length > 0)
            arguments[0] = PassesValue ? value : Argument;
        // The flag lets the method's own exception through instead of a TargetInvocationException
        // around it.
        Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    private static Type? FirstParameter(MethodInfo method) => method.GetParameters().FirstOrDefault()?.ParameterType;

    /// <summary>
    /// True if count arguments suffice: Play(string, bool loop = false) takes 1 or 2, but not 0.
    /// </summary>
    private static bool Takes(MethodInfo method, int count) =>
        method.GetParameters() is var parameters && parameters.Length >= count
            && parameters.Skip(count).All(parameter => parameter.IsOptional);

    /// <summary>A property's name stands for its setter.</summary>
    private static IEnumerable<MethodInfo> MethodsNamed(Type? type, string name) => type is null
        ? []
        : type.GetMethods(Declared).Where(method => method.Name == name || method.Name == "set_" + name).Concat(
            MethodsNamed(type.BaseType, name));
}
