using System.Reflection;

namespace Brambleshire.Game.Server.Serialization;

/// <summary>Calls constructors by reflection, private ones too, letting their exceptions through unwrapped.</summary>
internal static class Instances
{
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    public static object Of(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, AnyConstructor, binder: null, arguments, culture: null)
        ?? throw new InvalidOperationException($"{type} has no instances.");
}
