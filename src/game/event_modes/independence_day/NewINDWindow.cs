using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>The main window of independence day.</summary>
public sealed class NewINDWindow : CollectionWindow<IndependenceDayEvent>;
