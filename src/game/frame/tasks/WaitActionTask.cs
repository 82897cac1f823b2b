namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Asks a predicate once a frame and completes when it holds.</summary>
public sealed class WaitActionTask(Func<bool> predicate) : BaseTask
{
    public override ITask Do()
    {
        CompleteWhenTrue().Forget();
        return this;
    }

    private async Task CompleteWhenTrue()
    {
        await Delay.Until(predicate);
        Complete();
    }
}
