namespace Brambleshire.Game.Ui.Updating;

/// <summary>Calls subscribers at their own period, with the game seconds since their last call. Changes apply at the next tick.</summary>
public interface IUpdater
{
    /// <summary>A period of 0 means every frame. A callback that is subscribed already keeps its period.</summary>
    void Subscribe(Action<float> onUpdate, float updatePeriod);

    void Unsubscribe(Action<float> onUpdate);
}
