namespace Brambleshire.Game.Frame.Tasks;

/// <summary>A task that awaits a function. When that fails, the player is offered a retry.</summary>
public sealed class MakeActionTaskAsync(Func<Task> action) : BaseTask
{
    public override ITask Do()
    {
        Run().Forget();
        return this;
    }

    public override string ToString() => action.Method.Name;

    private async Task Run()
    {
        try
        {
            await action();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            this.OfferRetry(ToString());
            return;
        }

        Complete();
    }
}
