/*
 * Joins the town's HUD to the windows, rounds and cutscenes that compete with it for the screen.
 * Initialize must call back first, because the round handlers use MainUIWindow without a check.
 * From then on, opening a window hides the HUD and stops camera input, and closing the last one
 * schedules two separate checks that bring them back. Those checks look at the state again when
 * they run, since another window or a round may have started meanwhile. Window events are heard
 * only while the component is enabled.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Story.Cutscenes;
using Brambleshire.Game.Story.MainScreen;
using Brambleshire.Game.Town.Overlays;
using Brambleshire.Game.Town.Speech;
using Brambleshire.Game.Ui.Anchors;

namespace Brambleshire.Game.Frame.MainUi;

/// <summary>The shell around the town's UI: it makes the HUD, hides it behind windows and rounds, and routes the back key.</summary>
public sealed class UIMainController : Component, IController
{
    /// <summary>Long enough for a window that follows another to arrive, so that the HUD does not flash up between them.</summary>
    private const float HudReturnDelay = 0.2f;

    /// <summary>Where the HUD is made.</summary>
    public Node mainUIRoot = null!;

    public AssetReference<Template> mainUIWindowRef = null!;

    [Authored] private Canvas _mainUICanvas = null!;
    [Authored] private SceneIconsController _sceneIconsController = null!;
    [Authored] private BubblesController _bubblesController = null!;
    [Authored] private SceneTextController _sceneTextController = null!;
    [Authored] private UIOptimizerController _uiOptimizerController = null!;
    [Authored] private FpsCounter _fpsCounter = null!;
    [Authored] private GameController _gameController = null!;
    [Authored] private WindowsController _windowsController = null!;
    [Authored] private GameModuleController _gameModuleController = null!;
    [Authored] private CutsceneController _cutsceneController = null!;
    [Authored] private Colour _letterboxColour = Colour.Black;

    /// <summary>Shown in the bands beside a layout held in the other orientation, as a screen's backdrop is.</summary>
    [Authored] private Sprite? _letterboxPicture;

    public Canvas UICanvas => _mainUICanvas;

    public SceneIconsController SceneIconsController => _sceneIconsController;

    public BubblesController BubblesController => _bubblesController;

    public SceneTextController SceneTextController => _sceneTextController;

    public UIOptimizerController UIOptimizer => _uiOptimizerController;

    public FpsCounter FpsCounter => _fpsCounter;

    /// <summary>Null until <see cref="Initialize"/> has called back, which is before the player gets the town.</summary>
    public MainUIWindow MainUIWindow { get; private set; } = null!;

    public AnchorsController AnchorController { get; } = new();

    /// <summary>
    /// False while the town is still loading, or while a window or cutscene is up; rounds are not
    /// tested here, as OnBackButtonClick deals with a visible round screen first.
    /// </summary>
    public bool CanOpenQuitWindow =>
        _gameController.IsGameLoaded && !_windowsController.IsSomeWindowOpened() && !_cutsceneController.IsPlayingNow;

    /// <summary>
    /// Both states keep the HUD away even when no window is open.
    /// </summary>
    private bool IsTownBusy => _cutsceneController.IsPlayingNow || _gameModuleController.IsRoundActive;

    /// <summary>
    /// Calls onComplete only once the HUD exists. A failed load offers a retry, which runs this
    /// whole method again with the same callback.
    /// </summary>
    public void Initialize(Action onComplete)
    {
        (Screen.Backdrop, Screen.BackdropPicture) = (_letterboxColour, _letterboxPicture);
        var making = mainUIWindowRef.Instantiate(mainUIRoot);
        _uiOptimizerController.Init();
        // Attached after the optimizer's Init has returned, so onComplete can count on both.
        making.Then(load =>
        {
            if (load.Result is null)
            {
                TaskRetry.OfferRetry(() => Initialize(onComplete), nameof(UIMainController));
                return;
            }

            MainUIWindow = load.Result.Require<MainUIWindow>();
            // Set before onComplete, so that the HUD already has its windows controller when the
            // caller goes on.
            MainUIWindow.WindowsManager = _windowsController;
            onComplete();
        });
    }

    /// <summary>The newest window gets the key, else the round's screen, which has no use for it; the town offers to quit.</summary>
    public void OnBackButtonClick()
    {
        // The order is the priority: a window above a round takes the key from the round, and
        // quitting is considered only when neither is there to take it.
        if (_windowsController.NewestWindow is { } newest)
            newest.OnBackButtonClick();
        else if (_gameModuleController.GameModuleUIWindow is { Node.IsActiveInTree: true } round)
            round.OnBackButtonClick();
        else if (CanOpenQuitWindow)
            _windowsController.OpenImmediate(WindowsConstants.QUIT);
    }

    /// <summary>
    /// Swaps the town's HUD for the round's and switches off the town's bubbles and scene icons;
    /// OnGameModuleExit turns these back on.
    /// </summary>
    public void OnGameModuleStarted()
    {
        MainUIWindow.HideAllElements(immediately: false);
        _gameModuleController.GameModuleUIWindow?.ShowAllElements();
        _bubblesController.Node.SetActive(false);
        _sceneIconsController.Node.SetActive(false);
        _uiOptimizerController.OnGameModuleStarted();
    }

    public void OnGameModuleExit()
    {
        _gameModuleController.GameModuleUIWindow?.HideAllElements();
        MainUIWindow.ShowAllElements();
        // Reads the balances again, as the HUD was hidden during the round.
        MainUIWindow.RefreshCurrenciesViews();
        _bubblesController.Node.SetActive(true);
        _sceneIconsController.Node.SetActive(true);
        _gameModuleController.GameModuleBGController.Hide();
    }

    /// <summary>
    /// Opens the bank without conditions, so the result is true whenever the call returns.
    /// </summary>
    public bool TryShowBank(BankIncomingData bankIncomingData)
    {
        _windowsController.OpenImmediate(WindowsConstants.BANK, bankIncomingData);
        return true;
    }

    /// <summary>While blocked, the current layout is held and letterboxed in a window of the other shape.</summary>
    public void BlockOrientationChange(bool isBlocked) => Screen.Locked = isBlocked ? Screen.Orientation : null;

    /// <summary>
    /// Paired with OnDisabled, so that switching the component off and on does not leave a handler
    /// subscribed twice.
    /// </summary>
    protected override void OnEnabled()
    {
        _windowsController.OnWindowOpenEvent += OnWindowOpened;
        _windowsController.OnAllWindowsClosedEvent += OnAllWindowsClosed;
    }

    protected override void OnDisabled()
    {
        _windowsController.OnWindowOpenEvent -= OnWindowOpened;
        _windowsController.OnAllWindowsClosedEvent -= OnAllWindowsClosed;
    }

    protected override void Update()
    {
        if (Input.BackPressed)
            OnBackButtonClick();
    }

    private void OnWindowOpened(IWindowView window)
    {
        // A standing window leaves both the HUD and the camera as they are.
        if (window is IStandingWindow)
            return;

        // The HUD may not be made yet when a window opens. The tutor window leaves it visible, but
        // still stops camera input below.
        if (MainUIWindow.Exists() && window.WindowId != WindowsConstants.TUTOR)
            MainUIWindow.HideAllElements(immediately: false);
        _gameController.CameraController?.SetInputStatus(false);
    }

    private void OnAllWindowsClosed()
    {
        // During a round or cutscene nothing is scheduled, so the HUD and camera input stay as
        // they are.
        if (!_gameController.IsGameLoaded || IsTownBusy)
            return;

        // Two delays: the camera is tried at the end of this frame, the HUD only after
        // HudReturnDelay. If a round starts 0.1 after the close, IsTownBusy is true at 0.2 and the
        // HUD stays hidden.
        InvokeHelper.Invoke(ShowHudIfStillClear, HudReturnDelay);
        InvokeHelper.Invoke(FreeCameraIfStillClear, Wait.EndOfFrame);
    }

    private void ShowHudIfStillClear()
    {
        // Waiting windows count too, since one that is about to open would hide the HUD again at
        // once.
        if (_windowsController.PendingWindows.IsEmpty && !_windowsController.IsSomeWindowOpened(WindowsConstants.TUTOR) && !IsTownBusy)
            MainUIWindow.ShowAllElements();
    }

    private void FreeCameraIfStillClear()
    {
        // Asks about open windows only. A window opened later stops the input again through
        // OnWindowOpened.
        if (!_windowsController.IsSomeWindowOpened())
            _gameController.CameraController?.SetInputStatus(true);
    }
}
