namespace Brambleshire.Game.Events.Targets;

/// <summary>Something that an event asks the player to achieve.</summary>
public interface IEventTarget
{
    bool IsCompleted();
}
