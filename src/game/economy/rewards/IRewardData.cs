using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Game.Economy.Rewards;

/// <summary>A reward as data: the name of its class, an amount, the id of its view and the extra data of its kind.</summary>
public interface IRewardData
{
    string RewardType { get; }

    /// <summary>Pieces, or minutes for a timed item.</summary>
    int Amount { get; }

    string RewardViewId { get; }

    /// <summary>A JSON object, or empty.</summary>
    string SpecialData { get; }

    void SetAmount(int amount);

    /// <summary>Null, with an error in the log, when no reward class has that name.</summary>
    IReward? CreateReward();

    bool TryGetSpecialData<T>([NotNullWhen(true)] out T? specialData);
}
