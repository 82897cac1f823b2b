/*
 * Keeps one shared component that relays focus changes to its subscribers. GetInstance creates the
 * node on demand, and OnCreated records it as the shared instance.
 */
namespace Brambleshire.Game.Server.Client;

/// <summary>A hidden node through which plain objects can hear of the application's focus.</summary>
public sealed class MonoSingleton : Component
{
    private static MonoSingleton? _instance;

    public event Action<bool>? OnFocus;

    public static MonoSingleton GetInstance() => _instance.Exists() ? _instance : new Node("MonoSingletonGO").Add<MonoSingleton>();

    protected override void OnCreated()
    {
        // The duplicate leaves before the assignment below, so the first instance keeps its place
        // and its subscribers.
        if (_instance.Exists())
        {
            Log.Warning($"There is already a {nameof(MonoSingleton)}, so the duplicate is destroyed.");
            Node.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void OnFocused(bool focused) => OnFocus?.Invoke(focused);
}
