using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Reads the save from the device, or makes a new one.</summary>
public sealed class LoadLocalUserState(bool isAsync = false) : InstantTask(isAsync)
{
    protected override void Run() => Locator.GetService<SaveController>().ReadUserState();
}
