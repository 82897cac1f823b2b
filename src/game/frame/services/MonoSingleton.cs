namespace Brambleshire.Game.Frame.Services;

/// <summary>The base of a component of which one lives at a time. A second one destroys its own node.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The live instance. Where there may be none, ask <see cref="HasInstance"/> first: it is null then.</summary>
    public static T Instance => HasInstance ? _instance! : null!;

    public static bool HasInstance => _instance is { IsDestroyed: false };

    /// <summary>The live instance, made on a node of its own if there is none.</summary>
    public static T CreateInstance() => HasInstance ? Instance : new Node(typeof(T).Name).Add<T>();

    /// <summary>Called once this component has become the instance.</summary>
    protected virtual void Init()
    {
    }

    protected sealed override void OnCreated()
    {
        if (HasInstance)
        {
            Log.Error($"Singleton has already instance for the object: {typeof(T).Name}");
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        Init();
    }
}
