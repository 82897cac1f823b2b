namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>What a toast says, and for how long.</summary>
public sealed class HintIncomingData : IncomingData
{
    /// <summary>Shown as it is.</summary>
    public string text = "";

    /// <summary>Seconds; 0 for the usual time.</summary>
    public float time;
}

/// <summary>A toast. It stays above every window, holds none back, and goes away by itself.</summary>
public sealed class HintWindow : BaseWindow<HintIncomingData>
{
    private const float UsualSeconds = 2;
    private const float FadeSeconds = 0.2f;

    public Label text = null!;

    private IWindowView? _unfocused;

    private static WindowsController Windows => WindowsController.Instance;

    public override void Close()
    {
        if (WindowsManager is null)
            return;

        Windows.OnWindowOpenEvent -= StayOnTop;
        Windows.OrientationManager.UnsubscribeHandler(this);
        WindowsManager = null;
        base.Close();
        Catalog.ReleaseInstance(Node);

        // Opening took the focus from the window beneath, and a toast that goes by itself must not leave that one dimmed.
        if (_unfocused is { } beneath && Windows.TopWindow == beneath)
            beneath.OnFocus();

        // The manager was not told, and the HUD and the queue may be waiting for it.
        Windows.Refresh();
    }

    protected override void OnOpen()
    {
        Windows.Disown(this);
        _unfocused = Windows.TopWindow;
        Windows.OnWindowOpenEvent += StayOnTop;
        text.Text = Data.text;
        var seconds = Data.time == 0 ? UsualSeconds : Data.time;
        Node.GetOrAdd<CanvasGroup>().TweenAlpha(0, FadeSeconds).Delayed(Math.Max(0, seconds - FadeSeconds)).OnComplete(Close);
    }

    private void StayOnTop(IWindowView opened) => Node.BringToFront();
}
