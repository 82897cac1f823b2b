/*
 * Turns night, rain, sun and blackout calls into values on one shared NightMaterial, at once or by
 * tweens, and paints that material over the town's picture. Night also needs a light mask: the
 * mask camera renders into a texture made on enabling and released on disabling, LightMaskPass
 * colours it through the same material, and Paint multiplies the town by it. CameraController
 * calls Init when it is created, and RefreshMask when it switches the town camera.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Town.Cameras;

/// <summary>The town's time of day and weather, and its fades to black. It paints only while it is enabled.</summary>
public sealed class CameraEffectController : Component, ICameraPass
{
    /// <summary>
    /// NightMaterial draws the vignette sprite with an alpha of 1 - 0.25 = 0.75 for this.
    /// </summary>
    private const float DialogueVignette = 0.25f;

    /// <summary>The light mask's size beside the canvas's.</summary>
    public float blurRatio = 0.3f;

    [Authored] private CameraEffectsSettings _settings = null!;
    [Authored] private Sprite _vignette = null!;
    [Authored] private Camera _camera = null!;
    [Authored] private Camera _cameraMask = null!;
    [Authored] private CameraRainController _rain = null!;
    [Authored] private Node _nightSounds = null!;
    [Authored] private Node _rainSounds = null!;

    private bool _isNight;
    private bool _isRaining;
    private bool _isSun;

    public NightMaterial NightMaterial => field ??= new(_vignette);

    public bool IsNight { get => _isNight; set => SetNight(value); }

    public bool IsRaining { get => _isRaining; set => SetNightRain(value); }

    public bool IsSun { get => _isSun; set => SetSun(value); }

    public bool IsEve { get; set; }

    public bool IsBlackout { get; set; }

    private Colour LightColour => _isRaining ? _settings.NightLightColorRain : _settings.NightLightColor;

    /// <summary>Applies the start's night and rain; the controller stays as the scene has it until an action enables it.</summary>
    public void Init() => (IsNight, IsRaining) = (_settings.isNight, _settings.isNightRain);

    public void SetNight(bool isNight)
    {
        // The flag goes first, since RefreshMask at the end reads it to decide whether the mask
        // camera runs.
        _isNight = isNight;
        NightMaterial.DarkColor = isNight ? _settings.NightColor : _settings.NightColorDefault;
        NightMaterial.PowerLight = isNight ? _settings.PowerLight : _settings.PowerLightDefault;
        if (!isNight)
            NightMaterial.PowerDark = _settings.PowerDarkDefault;
        _nightSounds.SetActive(isNight);
        RefreshMask();
    }

    public void SetNightRain(bool isRain)
    {
        // LightColour reads this flag, so it must change before the light colour is taken.
        _isRaining = _rain.Enabled = isRain;
        NightMaterial.StrLightColor = LightColour;
        NightMaterial.SunColor = isRain ? _settings.SunColorForRain : _settings.SunColor;
        // SetSun writes SunPower too, so whichever of the two ran last decides it.
        NightMaterial.SunPower = isRain ? _settings.PowerSunRain : _settings.PowerSunDefault;
        _rainSounds.SetActive(isRain);
    }

    public void SetSun(bool isSun)
    {
        _isSun = isSun;
        NightMaterial.SunPower = isSun ? _settings.PowerSun : _settings.PowerSunDefault;
        if (isSun)
            NightMaterial.SunColor = _settings.SunColor;
    }

    public void SetEvening(bool isEvening, float duration)
    {
        var dark = isEvening ? _settings.NightLightColorEvening : _settings.NightColorDefault;
        var sun = isEvening ? _settings.PowerSunEvening : _settings.PowerSunDefault;
        Tween.To(NightMaterial, () => NightMaterial.DarkColor, colour => NightMaterial.DarkColor = colour, dark, duration);
        Tween.To(NightMaterial, () => NightMaterial.SunPower, power => NightMaterial.SunPower = power, sun, duration);
    }

    /// <summary>
    /// Going black ends at a vignette of -1, which paints full black, whatever toNight says;
    /// lifting it ends at VegnieteDark for night, or at 1. The light takes half the time: with a
    /// duration of 2 it arrives after 1 second, while onComplete waits for the vignette's 2.
    /// </summary>
    public void BlackoutScreen(bool isBlack, bool toNight, float duration, Action? onComplete = null)
    {
        var light = isBlack ? Colour.Black : LightColour;
        Tween.To(NightMaterial, () => NightMaterial.StrLightColor, colour => NightMaterial.StrLightColor = colour, light, duration / 2);
        TweenVignette(isBlack ? -1 : toNight ? _settings.VegnieteDark : 1, duration).OnComplete(onComplete);
    }

    public void BlackoutScreenImmediate(bool isBlack, bool toNight) => BlackoutScreen(isBlack, toNight, duration: 0);

    public void SetDialogueMode(bool isOn)
    {
        // Running fades jump to their end values first, so a half-done evening is not left midway
        // and an old blackout does not fight the new vignette tween.
        Tween.KillAll(NightMaterial, complete: true);
        TweenVignette(isOn ? DialogueVignette : _settings.VegnieteDarkDefault, isOn ? 0.5f : 1);
    }

    public void CreateRenderTexture()
    {
        _cameraMask.Target ??= RenderTexture.OfCanvas(blurRatio);
        RefreshMask();
    }

    public void ReleaseRenderTexture()
    {
        // The target must be cleared as well, because CreateRenderTexture keeps one that is not
        // null; RefreshMask then switches the mask camera off.
        _cameraMask.Target?.Dispose();
        _cameraMask.Target = null;
        RefreshMask();
    }

    public void OnScreenOrientationChanged()
    {
        // The texture takes its size from the canvas, so a turned screen needs a new one.
        ReleaseRenderTexture();
        if (IsLive)
            CreateRenderTexture();
    }

    /// <summary>The mask camera works only at night, while the town is drawn; without a texture it would draw to the screen.</summary>
    public void RefreshMask()
    {
        var isWanted = _isNight && _cameraMask.Target is not null;
        _cameraMask.Enabled = isWanted && _camera.Enabled;
        // A still of the town needs a mask too.
        if (isWanted)
            _cameraMask.RenderTo(_cameraMask.Target!);
    }

    /// <summary>
    /// By day the mask is null, and the material fills the view with its plain darkness instead.
    /// </summary>
    public void Paint(Painter painter, Rect view) => NightMaterial.Paint(painter, view, _isNight ? _cameraMask.Target : null);

    // The town starts with plain daylight; the night and evening actions switch the effects on.
    protected override void OnCreated() => Enabled = false;

    protected override void OnEnabled() => CreateRenderTexture();

    protected override void OnDisabled() => ReleaseRenderTexture();

    private Tween TweenVignette(float to, float seconds) =>
        Tween.To(NightMaterial, () => NightMaterial.Vegniete, value => NightMaterial.Vegniete = value, to, seconds);
}
