namespace Brambleshire.Game.Town.Cameras;

/// <summary>The colours and strengths of day, evening, night and rain.</summary>
public sealed class CameraEffectsSettings : Asset
{
    /// <summary>What the town is multiplied by at night.</summary>
    public Colour NightColor;

    /// <summary>What the town is multiplied by in the day.</summary>
    public Colour NightColorDefault = Colour.White;

    /// <summary>What the town is multiplied by in the evening.</summary>
    public Colour NightLightColorEvening;

    public Colour NightLightColor;
    public Colour NightLightColorRain;
    public Colour SunColor;
    public Colour SunColorForRain;
    public float PowerDarkDefault = 1;
    public float PowerLight;
    public float PowerLightDefault;
    public float PowerSun;
    public float PowerSunDefault;
    public float PowerSunRain;
    public float PowerSunEvening;

    /// <summary>The vignette of the night: 1 is none, 0 is dark corners, and -1 is black.</summary>
    public float VegnieteDark;

    /// <summary>The vignette after a dialogue.</summary>
    public float VegnieteDarkDefault = 1;

    public bool isNight;
    public bool isNightRain;
}
