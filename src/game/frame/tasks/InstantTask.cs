namespace Brambleshire.Game.Frame.Tasks;

/// <summary>A loading step that is over as soon as it has run.</summary>
public abstract class InstantTask(bool isAsync = false) : BaseTask(isAsync)
{
    public sealed override ITask Do()
    {
        Run();
        Complete();
        return this;
    }

    protected abstract void Run();
}
