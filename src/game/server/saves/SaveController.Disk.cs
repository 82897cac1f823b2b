using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Server.Saves;

// When the disk refuses the save, as a full or read-only one does. Memory then holds the only copy of the progress since the last
// write, so the notice stands over every screen for as long as that lasts, and is opened again at once if anything has closed it,
// as a round does with every window. The write is tried again every few seconds and at quit, and closing the game asks first. A
// write that succeeds takes the notice away, and nothing more is said.
public sealed partial class SaveController
{
    private const double RetrySeconds = 5;

    private double _nextRetry;

    /// <summary>Whether the notice has been opened and not yet taken away by a write that succeeded.</summary>
    private bool _isNoticeUp;

    /// <summary>None before the interface is up, as in a start that fails early.</summary>
    private static WindowsController? WindowsIfAny => Locator.FindService<WindowsController>();

    /// <summary>Whether the live record holds changes that the file lacks.</summary>
    public bool IsUnsaved => !_storageController.IsWritten;

    private void AfterWrite()
    {
        if (IsUnsaved)
        {
            _nextRetry = Clock.UnscaledTime + RetrySeconds;
            Notice()?.Tell(_storageController.IsDiskFull);
        }

        KeepNoticeTrue();
    }

    private void RetryWrite()
    {
        if (IsUnsaved && _userState is not null && Clock.UnscaledTime > _nextRetry)
            Write();
        else if (IsUnsaved)
            KeepNoticeTrue();
    }

    /// <summary>The notice stands exactly while the file lags behind the record.</summary>
    private void KeepNoticeTrue()
    {
        if (WindowsIfAny is not { } windows)
            return;

        if (!IsUnsaved)
        {
            if (_isNoticeUp)
                windows.CloseWindow(SaveFailed.Id);
            _isNoticeUp = false;
        }
        else if (Notice() is null && !windows.OpenedWindows.Holds(SaveFailed.Id))
        {
            windows.OpenImmediate(SaveFailed.Id, new SaveFailedIncomingData(_storageController.IsDiskFull));
            _isNoticeUp = true;
        }
    }

    /// <summary>The notice while it shows; it counts as opened only while it is being made.</summary>
    private static SaveFailed? Notice() =>
        WindowsIfAny?.GetWindowById<SaveFailed>(SaveFailed.Id) is { Status: Status.Opening or Status.Opened } notice ? notice : null;

    /// <returns>True when the game stays open to ask the player, because even a last try could not write the record.</returns>
    private bool HoldQuit()
    {
        if (!IsUnsaved || _userState is null)
            return false;

        Write();
        if (!IsUnsaved)
            return false;

        WindowsIfAny?.OpenImmediate(QuitUnsaved.Id, new SaveFailedIncomingData(_storageController.IsDiskFull));
        return true;
    }
}
