using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>Rewards that were paid for and have not been granted yet.</summary>
public sealed class OwedGift
{
    [ExtendedDataMember("r")]
    public List<GiftSaveData> Rewards { get; private set; } = [];
}
