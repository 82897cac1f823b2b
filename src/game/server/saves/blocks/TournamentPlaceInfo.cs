using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>The place the player reached in one tournament.</summary>
public sealed class TournamentPlaceInfo
{
    [ExtendedDataMember("id")]
    public string Id { get; set; } = "";

    [ExtendedDataMember("pl")]
    public int Place { get; set; }
}
