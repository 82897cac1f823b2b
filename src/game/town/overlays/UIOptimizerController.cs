using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Ui.Arranging;

namespace Brambleshire.Game.Town.Overlays;

/// <summary>While windows cover the town, shows a small still of it, and lets its camera and its people rest.</summary>
public sealed class UIOptimizerController : Component, IOrientationChangeHandler
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The still's size beside the canvas's.</summary>
    public float blurRatio = 0.5f;

    [Authored] private Image _rawImage = null!;
    [Authored] private Colour _renderTextureStartColor = Colour.White;
    [Authored] private Colour _renderTextureColor = Colour.White;

    // Each orientation keeps its own still, so a turn while a window is open draws into the other and keeps the first.
    private RenderTexture? _renderTexture;
    private RenderTexture? _renderTexturePortrait;

    public bool IsOn => _rawImage.Enabled;

    private static WindowsController Windows => WindowsController.Instance;

    private static GameController Game => Locator.GetService<GameController>();

    private static bool IsTownFree =>
        !Locator.GetService<GameModuleController>().IsRoundActive && !Locator.GetService<QuestsController>().IsPlayingNow;

    public void Init()
    {
        TakeStillDown();
        Windows.OnWindowOpenEvent += OnWindowOpened;
        Windows.OnWindowCloseEvent += _ => TurnOffIfUncovered();
    }

    public void OnGameModuleStarted() => TakeStillDown();

    /// <summary>A quest needs the live town, whatever is still open over it.</summary>
    public void OnQuestStarted()
    {
        if (IsOn)
            SetTownResting(false);
        TakeStillDown();
    }

    public void OnScreenOrientationChanged() => RetakeStill();

    public void OnLandscapeModeEnable()
    {
    }

    public void OnPortraitModeEnable()
    {
    }

    protected override void OnEnabled() => Windows.OrientationManager.SubscribeHandler(this);

    protected override void OnDisabled() => Windows.OrientationManager.UnsubscribeHandler(this);

    // An empty fill skips the drawing and leaves the still on.
    protected override void LateUpdate() => _rawImage.Fill = IsOn && IsScreenHidden() ? 0 : 1;

    private static bool IsScreenHidden()
    {
        var windows = Windows.SpawnedWindows;
        for (var i = 0; i < windows.Count; i++)
        {
            if (windows[i].Status == Status.Opened && windows[i].Node.Get<OpaqueWindow>() is not null)
                return true;
        }

        return false;
    }

    private static bool LeavesTownLive(IWindowView window) => window.Node.Get<UIOptimizerDisabler>() is not null;

    private static void SetTownResting(bool resting)
    {
        Locator.GetService<CharactersController>().PauseCharacters(resting, stop: false);
        Game.CameraController?.EnableCamera(!resting);
    }

    private void OnWindowOpened(IWindowView window)
    {
        if (IsOn || !IsTownFree || LeavesTownLive(window))
            return;

        TakeStill();
        (_rawImage.Enabled, _rawImage.Colour) = (true, _renderTextureStartColor);
        _rawImage.TweenColour(_renderTextureColor, FadeSeconds).OnComplete(() => SetTownResting(true));
    }

    private void TurnOffIfUncovered()
    {
        var isUncovered = !Windows.IsSomeWindowOpened() || (Windows.IsSomeWindowSpawned && Windows.SpawnedWindows.All(LeavesTownLive));
        if (!IsTownFree || !isUncovered)
            return;

        SetTownResting(false);
        TakeStillDown();
    }

    /// <summary>At the frame's end, when the camera has adapted to the new shape too.</summary>
    private void RetakeStill() => InvokeHelper.Invoke(
        () =>
        {
            if (IsOn)
                TakeStill();
        },
        Wait.EndOfFrame);

    /// <summary>The town's characters are left out of it, as they are marked live only.</summary>
    private void TakeStill()
    {
        var texture = Windows.OrientationManager.IsLandscapeModeActive()
            ? TextureOfCanvasSize(ref _renderTexture)
            : TextureOfCanvasSize(ref _renderTexturePortrait);
        _rawImage.Sprite = texture.Sprite;
        Game.CameraController?.GetMainCamera().RenderTo(texture);
    }

    private RenderTexture TextureOfCanvasSize(ref RenderTexture? slot)
    {
        var (width, height) = (Scalar.RoundToInt(Screen.CanvasSize.X * blurRatio), Scalar.RoundToInt(Screen.CanvasSize.Y * blurRatio));
        if (slot is null || slot.Width != width || slot.Height != height)
        {
            slot?.Dispose();
            slot = new RenderTexture(width, height);
        }

        return slot;
    }

    private void TakeStillDown()
    {
        _rawImage.KillTweens();
        (_rawImage.Enabled, _rawImage.Sprite) = (false, null);
        _renderTexture?.Dispose();
        _renderTexturePortrait?.Dispose();
        (_renderTexture, _renderTexturePortrait) = (null, null);
    }
}
