namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>Runs a round's boosters.</summary>
// TODO(bingo): a stand-in, with only what the round calls.
public sealed class BoostersAssistant : Component
{
    public List<BoosterCategory> selectedBoosters { get; } = [];

    public bool IsMagicStickBoosterActive => false;

    public void Init()
    {
    }

    public void AddBoosterCharger(int amount)
    {
    }

    public void SpawnBooster(BoosterType type, bool userClick)
    {
    }

    public void ActivateMagicStickBooster(bool isOn)
    {
    }
}
