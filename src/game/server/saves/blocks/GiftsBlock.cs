using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves.Blocks;

/// <summary>The gifts that wait in the inbox.</summary>
public sealed class GiftsBlock
{
    [ExtendedDataMember("gs")]
    public List<GiftSaveData> Gifts { get; private set; } = [];

    /// <summary>Appends the gift under a number above every number in the block.</summary>
    public void AddGift(GiftSaveData gift)
    {
        gift.SaveId = Gifts.Count == 0 ? 1 : Gifts.Max(other => other.SaveId) + 1;
        Gifts.Add(gift);
    }

    public void RemoveGift(GiftSaveData gift) => Gifts.Remove(gift);

    public GiftSaveData? GetGift(int saveId) => Gifts.Find(gift => gift.SaveId == saveId);
}
