namespace Brambleshire.Game.Frame.Bus;

/// <summary>Marks an interface as a kind of event on the <see cref="EventsHandler"/> bus.</summary>
public interface IEventHandler;
