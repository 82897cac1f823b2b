/*
 * Stores a reward as four plain values and turns it into a live reward on demand. Records come
 * from content through Read, from code through Create or the constructors, or from JSON through
 * the private fields. CreateReward passes the record to RewardsHelper, and special data stays JSON
 * text until TryGetSpecialData reads it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>The record of a reward. Content writes it on one line, as in <c>Coins 500</c>: see <see cref="RewardNotation"/>.</summary>
public sealed class RewardData(int amount, string rewardType, string rewardViewId, string specialData = "")
    : IRewardData, IAuthoredValue<RewardData>
{
    // The server sends records under these names.
    [JsonInclude] private string _rewardType = rewardType;
    [JsonInclude] private int _amount = amount;
    [JsonInclude] private string _rewardViewId = rewardViewId;
    [JsonInclude] private string _specialData = specialData;

    /// <summary>
    /// Stores the bare class name, so typeof(CoinsReward) becomes "CoinsReward"; a type that is not
    /// an IReward throws before any field is set.
    /// </summary>
    public RewardData(int amount, Type rewardType, string rewardViewId, string specialData = "")
        : this(amount, NameOf(rewardType), rewardViewId, specialData)
    {
    }

    private RewardData() : this(0, "", "")
    {
    }

    public string RewardType => _rewardType;

    public int Amount => _amount;

    public string RewardViewId => _rewardViewId;

    public string SpecialData => _specialData;

    public static RewardData Read(Entry entry) => RewardNotation.Read(entry);

    /// <summary>
    /// Special data is written to JSON here, so later changes to the object passed in do not reach
    /// the record.
    /// </summary>
    public static RewardData Create<T>(int amount, string rewardViewId, object? specialData = null) where T : IReward =>
        new(amount, typeof(T), rewardViewId, specialData is null ? "" : Json.Write(specialData));

    public static T CreateReward<T>(int amount, string rewardViewId, object? specialData = null) where T : IReward =>
        (T)RewardsHelper.Construct(typeof(T), Create<T>(amount, rewardViewId, specialData));

    /// <summary>A record of an unknown class is logged and left out.</summary>
    public static List<IReward> CreateRewards(IEnumerable<IRewardData> records) =>
        [.. records.Select(record => record.CreateReward()).OfType<IReward>()];

    /// <summary>
    /// BaseReward reads its amount through the record each time, so a reward that holds this record
    /// sees the change.
    /// </summary>
    public void SetAmount(int amount) => _amount = amount;

    public IReward? CreateReward() => RewardsHelper.CreateReward(this);

    public bool TryGetSpecialData<T>([NotNullWhen(true)] out T? specialData) => Json.TryRead(SpecialData, out specialData);

    private static string NameOf(Type type) =>
        type.IsAssignableTo(typeof(IReward)) ? type.Name : throw new ArgumentException("Type must be type implemented from IReward!");
}
