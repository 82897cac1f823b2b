using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;

namespace Brambleshire.Game.Ui.Arranging;

/// <summary>The three places for an offer's rewards, each hidden until its view has something to put there.</summary>
public sealed class UIRewardsRoot : Component
{
    public Node coinsRoot = null!;
    public Node energyRoot = null!;
    public Node boostersRoot = null!;

    public Node GetRoot(IReward? reward) => reward switch
    {
        CoinsReward => coinsRoot,
        EnergyReward or InfinityEnergyReward => energyRoot,
        _ => boostersRoot,
    };

    protected override void OnCreated()
    {
        coinsRoot.SetActive(false);
        energyRoot.SetActive(false);
        boostersRoot.SetActive(false);
    }
}
