namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>A piece that an event's mechanic puts on a card.</summary>
public abstract class BaseMechanic : Component;
