namespace Brambleshire.Game.Frame.Services;

/// <summary>The base of a registrator that stands in the start scene and is wired there.</summary>
public abstract class BaseSceneServicesRegistrator : Component, IRegistrator
{
    public abstract void Register();
}
