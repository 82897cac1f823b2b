namespace Brambleshire.Game.Town.Shop;

/// <summary>Settings.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class ShopManager : Asset;
