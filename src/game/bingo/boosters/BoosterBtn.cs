namespace Brambleshire.Game.Bingo.Boosters;

/// <summary>The booster button of the round's screen.</summary>
// TODO(bingo): a stand-in. Its template goes into the node Booster of bingo/screen/screen.
public sealed class BoosterBtn : Component
{
    public void Init()
    {
    }

    public void OnFocus() => Node.SetActive(true);

    public void ActivateReadyParticle(bool isOn)
    {
    }
}
