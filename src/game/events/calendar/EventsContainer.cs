namespace Brambleshire.Game.Events.Calendar;

/// <summary>Settings.</summary>
// TODO(events): a stand-in, with only what start-up calls.
public sealed class EventsContainer : Asset;
