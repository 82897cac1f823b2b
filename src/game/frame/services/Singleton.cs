namespace Brambleshire.Game.Frame.Services;

/// <summary>The base of a plain class with one instance, which the start makes with <see cref="CreateInstance"/>.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _instance;

    static Singleton() => FrameLoop.Resetting += () => _instance = null;

    /// <summary>The one instance; nothing until it has been made.</summary>
    public static T Instance => _instance!;

    public static bool HasInstance => _instance is not null;

    public static T CreateInstance() => _instance ??= new T();
}
