using System.Collections;

namespace Brambleshire.Game.Frame.Bus;

/// <summary>Takes a turn in the presentation of boosters that opens a round.</summary>
public interface IBoosterShowHandler : IEventHandler
{
    IEnumerator OnShowBooster();
}
