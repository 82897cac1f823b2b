using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Server.Saves;

// When the disk refuses the save, as a full or read-only one does. Memory then holds the only copy of the progress since the last
// write, so the player is told at once, the write is tried again every few seconds and at quit, and closing the game asks first. A
// write that succeeds takes the window away, and nothing more is said.
public sealed partial class SaveController
{
    private const double RetrySeconds = 5;

    private double _nextRetry;
    private bool _isFailureTold;

    /// <summary>None before the interface is up, as in a start that fails early.</summary>
    private static WindowsController? WindowsIfAny => Locator.FindService<WindowsController>();

    /// <summary>Whether the live record holds changes that the file lacks.</summary>
    public bool IsUnsaved => !_storageController.IsWritten;

    private void AfterWrite()
    {
        if (!IsUnsaved)
        {
            if (_isFailureTold)
                WindowsIfAny?.CloseWindow(SaveFailed.Id);
            _isFailureTold = false;
            return;
        }

        _nextRetry = Clock.UnscaledTime + RetrySeconds;
        if (!_isFailureTold)
            WindowsIfAny?.OpenImmediate(SaveFailed.Id, new SaveFailedIncomingData(isQuitting: false, _storageController.IsDiskFull));
        _isFailureTold = true;
    }

    private void RetryWrite()
    {
        if (IsUnsaved && _userState is not null && Clock.UnscaledTime > _nextRetry)
            Write();
    }

    /// <returns>True when the game stays open to ask the player, because even a last try could not write the record.</returns>
    private bool HoldQuit()
    {
        if (!IsUnsaved || _userState is null)
            return false;

        Write();
        if (!IsUnsaved)
            return false;

        if (WindowsIfAny?.GetWindowById<SaveFailed>(SaveFailed.Id) is { Status: Status.Opening or Status.Opened } window)
            window.AskBeforeQuitting();
        else
            WindowsIfAny?.OpenImmediate(SaveFailed.Id, new SaveFailedIncomingData(isQuitting: true, _storageController.IsDiskFull));

        _isFailureTold = true;
        return true;
    }
}
