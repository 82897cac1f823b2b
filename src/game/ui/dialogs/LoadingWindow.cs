using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>What the loading window is opened with.</summary>
public sealed class LoadingWindowData : IncomingData;

/// <summary>Covers the screen while the game starts, with a bar, the version and the player's id.</summary>
public sealed class LoadingWindow : BaseWindow<LoadingWindowData>
{
    /// <summary>Brings the middle of the painted town into a tall screen.</summary>
    private static readonly Vector2 PortraitShift = new(-450, 0);

    [Authored] private Node _bgSizeFix = null!;
    [Authored] private Label _userIDText = null!;
    [Authored] private Label _gameVersionText = null!;

    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private string _progressText = "";
    private string _userId = "";

    public ReactiveProperty<float> Progress { get; } = new();

    public ReactiveProperty<string> ProgressText { get; } = new("");

    public void SetProgress(float progress)
    {
        Progress.Value = progress;
        ProgressText.Value = $"{_progressText} {(int)(progress * 100)} %";
    }

    /// <summary>The new caption shows from the next <see cref="SetProgress"/>.</summary>
    public void ChangeLoadingText(string textKey) => _progressText = Texts.Get(textKey);

    public void SetUserId(string id)
    {
        _userId = id;
        _userIDText.SetKey("Loading.UserId", id);
    }

    /// <summary>Once the town behind is ready, it takes taps while this window still fades away.</summary>
    public void LetTapsThrough() => Node.GetOrAdd<CanvasGroup>().TakesTaps = false;

    public override void OnPortraitModeEnable() => _bgSizeFix.AnchoredPosition = PortraitShift;

    public override void OnLandscapeModeEnable() => _bgSizeFix.AnchoredPosition = Vector2.Zero;

    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen()
    {
        Node.GetOrAdd<CanvasGroup>().TakesTaps = true;
        _gameVersionText.SetKey("Loading.Version", App.Version, Managers.AssetsManager.GeneralSettings.bundleVersion);
        this.RefreshOrientation();
        ChangeLoadingText("Loading.Loading");
        SetProgress(0);
        SetUserId(_serverController.UserId);
    }

    protected override void Update()
    {
        if (_userId == "" && _serverController.UserId != "")
            SetUserId(_serverController.UserId);
    }
}

public sealed class Resolver_WindowsSystem_Windows_LoadingWindow : Resolver<LoadingWindow>;
