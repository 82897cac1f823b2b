using System.Collections;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>Gathers a card's elements one by one after a bingo chip.</summary>
public sealed class ChipSweeper
{
    private const float StepSeconds = 0.1f;
    private const float RestSeconds = 0.5f;

    private int _runningCount;

    /// <summary>The round must wait for this, or the chip that wins the last card would lose what is still to be gathered.</summary>
    public IEnumerator Finish()
    {
        yield return Wait.Until(() => _runningCount == 0);
    }

    /// <summary>A routine, which gives up when the round is left.</summary>
    /// <param name="takesMore">Asked before each element; the sweep gathers no more once it says no.</param>
    public IEnumerator Sweep<T>(BaseGoalPanel panel, List<T> elements, Action<T> collect, Action onEnd, Func<bool>? takesMore = null)
        where T : BaseMechanicElement
    {
        _runningCount++;
        foreach (var element in elements.Where(element => element.Exists() && !element.IsCollected))
        {
            if (takesMore?.Invoke() == false)
                break;

            collect(element);
            yield return Wait.Seconds(StepSeconds);
        }

        yield return Wait.Seconds(RestSeconds);
        _runningCount--;
        if (panel.Exists())
            onEnd();
    }
}
