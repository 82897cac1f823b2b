namespace Brambleshire.Game.Frame.Bus;

/// <summary>Marks an interface as a kind of event on the <see cref="EventsHandler"/> bus.</summary>
// TODO(bingo): IBingoBattleEvents and IBingoFinishNextBClickHandler, which name the views of the round.
public interface IEventHandler;
