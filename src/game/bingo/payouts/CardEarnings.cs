/*
 * Works out one card's pay from its difficulty row: Boosted adds base, bingo pay and bonus and
 * applies the booster's multiplier, and Coins and Energy then apply the multiplier for several
 * lines.
 */
using Brambleshire.Game.Bingo.Cards;
using Brambleshire.Game.Bingo.Settings;

namespace Brambleshire.Game.Bingo.Payouts;

/// <summary>What one card pays as it stands. Several lines at once pay more, but only in plain bingo.</summary>
public readonly struct CardEarnings(Card card, BingoSettingsSO settings, bool isPlainBingo)
{
    private BingoSettingsSO.Difficulty Row => settings.GetDifficulty(card.type)!;

    private float LineMultiplier => card.IsWon && isPlainBingo ? settings.GetCombinationMultiplier(card.CompleteLines.Count()) : 1;

    /// <summary>
    /// The fraction is dropped only at the end: a boosted 25 with a line multiplier of 1.5 pays 37.
    /// </summary>
    public int Coins(int bonus, int multiplier) => (int)(Boosted(Row.coinsBase, Row.coinsPerBingo, bonus, multiplier) * LineMultiplier);

    public int StoryPoints(int bonus, int multiplier) => Boosted(Row.starsBase, Row.starsPerBingo, bonus, multiplier);

    public int Energy() => card.IsWon ? (int)(Row.energyPerBingo * LineMultiplier) : 0;

    /// <summary>
    /// A negative bonus counts as 0 and a multiplier below 1 as 1, so neither can lower the pay.
    /// </summary>
    private int Boosted(int always, int forBingo, int bonus, int multiplier) =>
        (always + (card.IsWon ? forBingo : 0) + Math.Max(0, bonus)) * Math.Max(1, multiplier);
}
