/*
 * Keeps the points that EPInteractableObject adds under the fixed key "cp", whatever the property
 * is called.
 */
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>The saved run of Revur place.</summary>
public sealed class EPSaveData : BaseMiniGameSaveData
{
    [ExtendedDataMember("cp")]
    public override int CollectedPoints { get; set; }
}
