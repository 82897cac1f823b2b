using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>Keeps the inbox.</summary>
// TODO(social): a stand-in, with only what the rewards call.
public sealed partial class GiftsController
{
    public void AddGift(GiftSaveData gift) => Locator.GetService<SaveController>().UserState.GiftsBlock.AddGift(gift);
}
