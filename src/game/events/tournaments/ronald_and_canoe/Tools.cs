using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.RonaldAndCanoe;

/// <summary>A paddle on a card.</summary>
public sealed class Tools : BaseMechanicElement;
