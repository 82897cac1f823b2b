using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Common.Shell;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>Revur place: each bingo earns a spool of thread, and each spool opens a sewing box on its pearls.</summary>
public sealed class RevurPlaceEvent() : MiniGameEvent<EPSaveData>(LogicAssistant.GameType.revurPlace)
{
    protected override void Store(EventsSaveBlock block, EPSaveData? record) => block.RevurPlaceSaveData = record;
}
