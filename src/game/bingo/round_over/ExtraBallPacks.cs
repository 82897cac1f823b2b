/*
 * Reads the saved rung once, when built, and wraps that pack in a product whose price, balls and
 * booster the window shows. Climbing saves the next rung but leaves this object on its own, so a
 * new object is needed to offer the next pack.
 */
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Bingo.RoundOver;

/// <summary>The ladder of extra-ball packs. Each purchase in a round moves up a rung, and the last rung stays on offer.</summary>
public sealed class ExtraBallPacks
{
    private readonly int _rungs;
    private readonly int _index;

    public ExtraBallPacks(IReadOnlyList<IProductData> packs)
    {
        _rungs = packs.Count;
        // Needs at least one pack, as Math.Clamp throws when the upper bound is -1. With 3 packs,
        // a saved 5 becomes index 2.
        _index = Math.Clamp(Preferences.GetInt(PreferencesConstants.BINGO_PURCHASED_ADDITITONAL_BALLS), 0, _rungs - 1);
        CurrentProduct = new InGameProduct(packs[_index], Locator.GetService<PurchasesManager>());
    }

    public InGameProduct CurrentProduct { get; }

    public int Price => (int)CurrentProduct.ProductData.Price;

    public int Balls => CurrentProduct.TryGetReward<BingoBallsReward>(out var balls) ? balls.RewardData.Amount : 0;

    public BingoBoosterReward? Booster => CurrentProduct.TryGetReward<BingoBoosterReward>(out var booster) ? booster : null;

    /// <summary>
    /// From index 1 of 3 packs it saves 2, and from index 2 it saves 2 again.
    /// </summary>
    public void Climb() => Preferences.SetInt(PreferencesConstants.BINGO_PURCHASED_ADDITITONAL_BALLS, Math.Min(_index + 1, _rungs - 1));
}
