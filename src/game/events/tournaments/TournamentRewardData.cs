using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>What a range of places is paid.</summary>
public sealed class TournamentRewardData
{
    /// <summary>Both ends count.</summary>
    public MinMaxValueInt rank;

    public RewardData[] rewardDatas = [];

    /// <summary>Marks its places in the table.</summary>
    public Sprite? icon;
}
