namespace Brambleshire.Game.Ui.Reactive.Timers;

/// <summary>Feeds a timer into a view model.</summary>
public static class TimerExtensions
{
    public static BaseTimer OnProgress(this BaseTimer timer, ReactiveProperty<int> property) =>
        timer.OnProgress(time => property.Value = time);
}
