namespace Brambleshire.Game.Frame.Services;

/// <summary>A feature's controller, which the loading pipeline starts and waits for.</summary>
public interface IController
{
    /// <summary>Prepares the controller and calls <paramref name="onComplete"/> once, when it is ready.</summary>
    void Initialize(Action onComplete);
}
