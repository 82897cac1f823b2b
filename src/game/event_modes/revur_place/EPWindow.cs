using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>The main window of Revur place: the sewing boxes on the shop's counter.</summary>
public sealed class EPWindow : MiniGameWindow<RevurPlaceEvent>;
