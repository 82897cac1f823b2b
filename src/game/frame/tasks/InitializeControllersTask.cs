/*
 * Chains controllers through their ready callbacks: each callback advances the count and calls Do
 * again, until none is left and the task completes.
 */
namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Starts controllers one after another, each when the one before it is ready.</summary>
public sealed class InitializeControllersTask(IEnumerable<IController> controllers, bool isAsync = false) : BaseTask(isAsync)
{
    private readonly IController[] _controllers = [.. controllers];
    private int _initializedControllersCount;

    public override ITask Do()
    {
        // An empty list completes at once, so the division below never meets a zero length.
        if (_initializedControllersCount < _controllers.Length)
            _controllers[_initializedControllersCount].Initialize(OnControllerInitialized);
        else
            Complete();
        return this;
    }

    private void OnControllerInitialized()
    {
        _initializedControllersCount++;
        // With four controllers, the first one ready gives 0.25.
        Progress = (float)_initializedControllersCount / _controllers.Length;
        Do();
    }
}
