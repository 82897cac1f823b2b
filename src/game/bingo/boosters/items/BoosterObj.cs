using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>An item that a booster has put on a cell.</summary>
// TODO(bingo): a stand-in.
public abstract class BoosterObj : NumberObj
{
    public void PlayHide()
    {
    }
}
