using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Payouts;

/// <summary>Reads the table of what each place in a battle pays.</summary>
internal static class PlacePay
{
    public static IEnumerable<int> AmountsOf<T>(int place) where T : IReward =>
        (BingoModule.Instance.bingoPlaceRewardController.GetRewardsByPlaceNumber(place) ?? [])
        .Where(record => record.RewardType == typeof(T).Name)
        .Select(record => record.Amount);
}
