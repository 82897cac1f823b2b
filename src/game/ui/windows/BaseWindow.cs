namespace Brambleshire.Game.Ui.Windows;

/// <summary>
/// The base of every window: its opening and closing with their animations and callbacks, its buttons and its orientation hooks.
/// </summary>
public abstract class BaseWindow : Component, IWindowView, IOrientationChangeHandler
{
    [Authored] private string _windowId = null!;
    [Authored] private bool _dontDestroyWhenClosed;

    /// <summary>Left out, it is the one on the window's own node, if any.</summary>
    [Authored] private BaseWindowAnimController? _windowAnimController;

    [Authored] private string _openAnimName = "open";
    [Authored] private string _closeAnimName = "close";
    [Authored] private string _openPortraitAnimName = "";
    [Authored] private string _closePortraitAnimName = "";
    [Authored] private string _idleAnimName = "";
    [Authored] private Node? _safeAreaRectTr;
    [Authored] private Node[] _effects = [];

    private FocusEffects? _focusEffects;

    /// <summary>Whether it stopped taps before a tap closed it, for when it opens again.</summary>
    private bool? _tookTaps;

    public string WindowId => _windowId;

    public bool DestroyWhenClosed => !_dontDestroyWhenClosed;

    /// <summary>A window takes presses only when it is neither opening nor closing: one while it grows in was meant for what lay there before.</summary>
    public Status Status
    {
        get;
        protected set
        {
            field = value;
            var group = Node.GetOrAdd<CanvasGroup>();
            group.Interactable = TakesPressesInMotion || value is not (Status.Opening or Status.Closing);
            if (value == Status.Opening && _tookTaps is { } took)
                (group.TakesTaps, _tookTaps) = (took, null);
        }
    }

    public virtual IncomingData? IncomingData { get; protected set; }

    /// <summary>Null for a window placed directly in a scene.</summary>
    public IWindowsManager? WindowsManager { get; set; }

    public ParentWindowData? ParentWindowData { get; set; }

    /// <summary>True for a frame of the screen, such as the HUD, which slides in and out under the player's hand and answers all the while.</summary>
    protected virtual bool TakesPressesInMotion => false;

    protected BaseWindowAnimController? AnimController => _windowAnimController ??= Node.Get<BaseWindowAnimController>();

    public virtual void OnCreate(IncomingData? incomingData) => IncomingData = incomingData;

    /// <summary>
    /// Builds ahead, while the window waits built and unseen for its first opening, what that opening would build, which would
    /// otherwise take the most of its frame.
    /// </summary>
    public virtual void PrepareAhead()
    {
    }

    public void Open()
    {
        BeforeOnOpen();
        if (Status is Status.Opening or Status.Opened)
            return;

        Status = Status.Opening;
        Log.Guard(OnOpen);
        IncomingData?.onWindowOpen?.Invoke(this);

        // A window may find nothing to show, and close at once.
        if (Status != Status.Opening)
            return;

        AnimController.PlayOrSkip(GetOpenAnimName(), OnOpenAnimPlayed);
        ApplySafeArea();
        WindowsManager?.OrientationManager.SubscribeHandler(this);
    }

    public virtual void Close()
    {
        if (Status is Status.Closed or Status.Closing)
            return;

        Status = Status.Closing;
        if (Input.PointerUp && !TakesPressesInMotion)
            LetTapsThrough();
        AnimController?.OnPlayed(null);
        Log.Guard(() => IncomingData?.onWindowClose?.Invoke(this));
        WindowsManager?.OnWindowClose(this);

        // A kept window may have been reopened by the queue.
        if (Status == Status.Closing)
            AnimController.PlayOrSkip(GetCloseAnimName(), OnCloseAnimPlayed);
    }

    public virtual void OnAccept() => Close();

    public virtual void OnDecline() => Close();

    public virtual void OnBackButtonClick() => OnDecline();

    public virtual void OnScreenOrientationChanged()
    {
    }

    public virtual void OnPortraitModeEnable()
    {
    }

    public virtual void OnLandscapeModeEnable()
    {
    }

    public virtual void OnFocus() => _focusEffects?.Restore();

    public virtual void OnLoseFocus() => (_focusEffects ??= new FocusEffects(this, _effects)).Suspend();

    protected abstract void OnOpen();

    protected virtual void BeforeOnOpen() => Node.SetActive(true);

    protected virtual string GetOpenAnimName() => ForOrientation(_openAnimName, _openPortraitAnimName);

    protected virtual string GetCloseAnimName() => ForOrientation(_closeAnimName, _closePortraitAnimName);

    protected virtual void OnOpenAnimPlayed()
    {
        Status = Status.Opened;
        IncomingData?.onOpenAnimPlayed?.Invoke(this);
        if (_idleAnimName != "" && Status == Status.Opened)
            AnimController?.Play(_idleAnimName);
    }

    protected virtual void OnCloseAnimPlayed()
    {
        Status = Status.Closed;
        Node.SetActive(false);
        WindowsManager?.OrientationManager.UnsubscribeHandler(this);
        IncomingData?.onCloseAnimPlayed?.Invoke(this);
        WindowsManager?.OnWindowClosed(this, immediately: false);
    }

    /// <summary>Plays the opening again, for the screen's new shape. A resize that keeps the orientation is no turn.</summary>
    protected void ReplayOpenAnimation()
    {
        if (Status == Status.Opened && WindowsManager?.OrientationManager.IsMereResize == false)
            AnimController?.Play(GetOpenAnimName());
    }

    protected void ApplySafeArea() => WindowsManager?.SafeAreaManager.ApplySafeArea(_safeAreaRectTr);

    private string ForOrientation(string name, string portraitName) =>
        portraitName != "" && WindowsManager?.OrientationManager.IsPortraitModeActive() == true ? portraitName : name;

    /// <summary>
    /// After the tap that closes it, a press elsewhere while it fades was aimed at what it uncovers, and goes there; one where the
    /// tap was is a double tap's second, and the manager's cover keeps it from what lies beneath.
    /// </summary>
    private void LetTapsThrough()
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        (_tookTaps, group.TakesTaps) = (group.TakesTaps, false);
        WindowsManager?.OnClosedByTap(Clock.UnscaledTime, Input.PointerPosition);
    }
}

/// <summary>A window with data of its own.</summary>
public abstract class BaseWindow<T> : BaseWindow where T : IncomingData
{
    /// <summary>
    /// Null if the window was opened without data or with data of another type; a window that allows that uses <see cref="HasData"/>.
    /// </summary>
    public T Data => (IncomingData as T)!;

    public bool HasData => IncomingData is T;
}
