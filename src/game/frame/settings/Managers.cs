namespace Brambleshire.Game.Frame.Settings;

/// <summary>The two assets that the whole game reaches for. The registration of the services sets them before anything else.</summary>
public static class Managers
{
    public static ProjectAssetsManager AssetsManager { get; set; } = null!;

    public static AudioManager AudioManager { get; set; } = null!;
}
