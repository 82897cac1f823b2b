namespace Brambleshire.Game.Frame.MainUi;

/// <summary>Keeps its node only in the listed server environments.</summary>
public sealed class UIEnviroment : Component
{
    public List<Environments> envs = [];

    protected override void OnCreated()
    {
        if (!envs.Contains(Locator.GetService<ServerController>().Config.enviroment))
            Node.SetActive(false);
    }
}
