using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Gifts;

/// <summary>Rewards that are unwrapped, shown and granted together: the plain ones of a list, or the content of a chest.</summary>
internal sealed class Gift
{
    private readonly bool _drawsAgain;
    private List<IReward>? _rewards;

    public Gift(List<IReward> rewards) => _rewards = rewards;

    /// <param name="chest">The chest to open.</param>
    /// <param name="drawsAgain">Draw only when its turn comes, as an earlier gift may have given the skin that it holds.</param>
    public Gift(ChestReward chest, bool drawsAgain) => (Chest, _drawsAgain) = (chest, drawsAgain);

    public ChestReward? Chest { get; }

    public List<IReward> Rewards => _rewards ??= Unpack(Chest!);

    private List<IReward> Unpack(ChestReward chest)
    {
        if (!chest.HasSpecialData)
            DebugLogAdvanced.LogError($"A {nameof(ChestReward)} without its special data was skipped.");
        else if (_drawsAgain || chest.ChestRewards is null)
            chest.CreateChestRewards();
        return chest.ChestRewards?.GetRewards() ?? [];
    }
}
