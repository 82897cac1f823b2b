using Brambleshire.Game.EventModes.Common.Shell;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>Explains the sewing boxes of Revur place, and shows the rules of its rounds at its first opening.</summary>
public sealed class EPInfoWindow : MiniGameInfoWindow<RevurPlaceEvent>;
