using Brambleshire.Game.EventModes.Collections;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>The main window of the card deck.</summary>
public sealed class CDWindow : CollectionWindow<CardDeckEvent>;
