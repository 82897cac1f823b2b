using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.Events.Tournaments.RonaldAndCanoe;

/// <summary>Counts a card's paddles.</summary>
public sealed class RACToolPanel : CounterGoalPanel<Tools>;
