namespace Brambleshire.Game.Frame.Services;

/// <summary>The base of a plain class with one instance, which is made when it is first needed.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _instance;

    static Singleton() => FrameLoop.Resetting += () => _instance = null;

    public static T Instance => CreateInstance();

    public static bool HasInstance => _instance is not null;

    public static T CreateInstance() => _instance ??= new T();
}
