namespace Brambleshire.Game.Frame.Localization;

/// <summary>Creates the <see cref="LocalizationManager"/> at start-up.</summary>
public sealed class LocalizationRegistrator : BaseSceneServicesRegistrator
{
    [Authored] private LocalizationConfig _localizationConfig = null!;

    public override void Register() =>
        Locator.Register(new LocalizationManager(new LocalizationAssetsLoader(_localizationConfig), _localizationConfig.AvailableLanguages));
}
