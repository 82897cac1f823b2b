namespace Brambleshire.Game.Frame.Services;

/// <summary>Runs the start scene's registrators in the order in which they are listed.</summary>
public sealed class SceneServicesRegistrator : Component, IRegistrator
{
    [Authored] private BaseSceneServicesRegistrator[] _registrators = [];

    public void Register() => Register(_registrators);

    public void Register(IRegistrator[] registrators)
    {
        foreach (var registrator in registrators)
            registrator.Register();
    }
}
