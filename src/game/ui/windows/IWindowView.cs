/*
 * Lets the manager drive windows through opening, focus and closing without knowing their classes;
 * BaseWindow implements it.
 */
namespace Brambleshire.Game.Ui.Windows;

/// <summary>A window as the manager sees it.</summary>
public interface IWindowView
{
    string WindowId { get; }

    bool DestroyWhenClosed { get; }

    IncomingData? IncomingData { get; }

    ParentWindowData? ParentWindowData { get; set; }

    IWindowsManager? WindowsManager { get; set; }

    Status Status { get; }

    Node Node { get; }

    void OnCreate(IncomingData? incomingData);

    void Open();

    /// <summary>
    /// In BaseWindow, Status becomes Closed only after the close animation has played or been
    /// skipped.
    /// </summary>
    void Close();

    void OnBackButtonClick();

    void OnFocus();

    void OnLoseFocus();
}
