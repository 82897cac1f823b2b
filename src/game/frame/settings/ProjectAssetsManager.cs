namespace Brambleshire.Game.Frame.Settings;

/// <summary>Holds the general and the game settings.</summary>
public sealed class ProjectAssetsManager : Asset
{
    [Authored] public GeneralSettings GeneralSettings { get; private set; } = null!;

    [Authored] public GameSettings GameSettings { get; private set; } = null!;
}
