using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Engine.Scenes;

/// <summary>Tells a usable reference from one that is null or whose object has been destroyed.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
