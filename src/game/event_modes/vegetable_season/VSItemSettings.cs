using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>A basket, whose points are those of one vegetable found in it.</summary>
public sealed class VSItemSettings : ItemSettings;
