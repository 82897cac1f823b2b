namespace Brambleshire.Game.Frame.Services;

/// <summary>Creates services and registers them in the <see cref="Locator"/>.</summary>
public interface IRegistrator
{
    void Register();
}
