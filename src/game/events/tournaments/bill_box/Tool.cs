using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.BillBox;

/// <summary>One of the four kinds of tool on a card.</summary>
public sealed class Tool : BaseMechanicElement;
