/*
 * Passes Complete to the analytics controller as a callback, so the task stays open until that
 * controller calls back.
 */
using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Starts the analytics hub.</summary>
public sealed class AnalyticsInitTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        Locator.GetService<AnalyticsController>().Inititalize(Complete);
        return this;
    }
}
