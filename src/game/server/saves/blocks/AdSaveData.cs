using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>How often one placement has shown a video since its count was reset. Times are server seconds.</summary>
public sealed class AdSaveData
{
    [ExtendedDataMember("plid")]
    public string PlacementId { get; set; } = "";

    [ExtendedDataMember("shC")]
    public int ShowsCount { get; set; }

    [ExtendedDataMember("lsht")]
    public int LastShowTime { get; set; }

    [ExtendedDataMember("lrt")]
    public int LastResetTime { get; set; }
}
