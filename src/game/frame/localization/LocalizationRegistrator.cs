/*
 * Builds the loader and the manager from one authored config, registers the manager and begins
 * reading the last used language, which Initialize must still load.
 */
namespace Brambleshire.Game.Frame.Localization;

/// <summary>Creates the <see cref="LocalizationManager"/> at start-up.</summary>
public sealed class LocalizationRegistrator : BaseSceneServicesRegistrator
{
    [Authored] private LocalizationConfig _localizationConfig = null!;

    public override void Register()
    {
        var loader = new LocalizationAssetsLoader(_localizationConfig);
        var manager = new LocalizationManager(loader, _localizationConfig.AvailableLanguages);
        Locator.Register(manager);
        manager.ReadAhead();
    }
}
