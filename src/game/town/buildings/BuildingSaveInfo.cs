using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Town.Buildings;

/// <summary>The skin one building wears and the skins the player owns for it.</summary>
public sealed class BuildingSaveInfo
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("cs")]
    public BuildingSkinNameType CurrentSkinId { get; set; }

    [ExtendedDataMember("s")]
    public BuildingState State { get; set; }

    [ExtendedDataMember("ps")]
    public List<BuildingSkinNameType> Skins { get; set; } = [];
}
