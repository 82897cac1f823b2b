namespace Brambleshire.Game.Bingo.Battle;

/// <summary>Receives the frames of one event.</summary>
public interface IListener
{
    /// <summary>The event id it wants.</summary>
    string Name { get; }

    void Raise(string frame);
}
