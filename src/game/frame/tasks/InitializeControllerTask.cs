namespace Brambleshire.Game.Frame.Tasks;

/// <summary>Starts one controller and waits until it is ready.</summary>
public sealed class InitializeControllerTask(IController controller, bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        controller.Initialize(Complete);
        return this;
    }

    public override string ToString() => $"{base.ToString()}. {controller.GetType().Name}";
}
