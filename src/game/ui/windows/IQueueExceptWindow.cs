namespace Brambleshire.Game.Ui.Windows;

/// <summary>A window that stops counting as opened once it exists, and so never holds back the queue.</summary>
public interface IQueueExceptWindow;
