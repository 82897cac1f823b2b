using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.NaturalWater;

/// <summary>One piece of the saved pipe board.</summary>
public sealed class TubeData : BaseBoardCellData;
