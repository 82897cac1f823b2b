namespace Brambleshire.Game.Ui.Reactive.Timers;

/// <summary>Counts whole seconds.</summary>
public interface ITimer
{
    int GetTime();

    void Update();

    void Start(int seconds);

    void Pause(bool pause);

    void Stop();
}
