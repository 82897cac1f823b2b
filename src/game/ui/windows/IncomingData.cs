namespace Brambleshire.Game.Ui.Windows;

/// <summary>What a window is opened with: the base of every window's own data, with the callbacks of its life.</summary>
public class IncomingData
{
    /// <summary>After the window has filled itself, before its open animation.</summary>
    public Action<IWindowView>? onWindowOpen;

    /// <summary>As the window starts closing, before the manager hears of it.</summary>
    public Action<IWindowView>? onWindowClose;

    public Action<IWindowView>? onOpenAnimPlayed;

    public Action<IWindowView>? onCloseAnimPlayed;
}
