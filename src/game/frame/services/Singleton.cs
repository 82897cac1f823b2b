namespace Brambleshire.Game.Frame.Services;

/// <summary>The base of a plain class with one instance, which is made when it is first needed.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => CreateInstance();

    public static bool HasInstance => _instance is not null;

    public static T CreateInstance() => _instance ??= new T();

    /// <summary>Forgets the instance, for a host that starts more than one game in a process.</summary>
    public static void ClearInstance() => _instance = null;
}
