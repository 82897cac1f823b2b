using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>A rock, whose plain points are those of a find of gold.</summary>
public sealed class GFItemSettings : ItemSettings
{
    public int pointsForGoldBar;
}
