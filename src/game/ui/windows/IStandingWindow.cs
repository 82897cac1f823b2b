namespace Brambleshire.Game.Ui.Windows;

/// <summary>
/// A notice that stands over every screen until its own cause is gone. Closing all windows passes it by; it holds back no queue,
/// takes neither the focus nor the back key, and leaves the HUD, the town and the round beneath it as they are.
/// </summary>
public interface IStandingWindow : IQueueExceptWindow;
