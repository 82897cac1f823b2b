using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Ui.Updating;

namespace Brambleshire.Game.Server.Saves;

/// <summary>Owns the live <see cref="Saves.UserState"/>: features change it in place and then ask for a save.</summary>
public sealed partial class SaveController
{
    private const string ChainOfGamesFromZero = "test";

    private readonly float _saveInterval;
    private readonly StorageController _storageController = Locator.GetService<StorageController>();
    private UserState? _userState;
    private bool _needSaveToServer;
    private double _nextSaveCheck;
    private TimeLimitedCurrenciesBlock? _timeLimitedCurrenciesBlock;
    private bool _isSynchronized;

    /// <param name="saveInterval">The shortest time, in seconds, between two deferred writes.</param>
    public SaveController(IUpdater updater, float saveInterval)
    {
        _saveInterval = saveInterval;
        updater.Subscribe(OnUpdate, 0);
        App.HoldsQuit = HoldQuit;
    }

    /// <summary>The live record. It is replaced when the server's copy is taken, so fetch it at every use.</summary>
    /// <exception cref="InvalidOperationException">Loading has not read it yet; see <see cref="FindUserState"/>.</exception>
    public UserState UserState => _userState ?? throw new InvalidOperationException("The save has not been read yet.");

    /// <summary>For callers that also run before loading has read the record.</summary>
    public UserState? FindUserState() => _userState;

    /// <summary>
    /// Makes the stored record the live one, or a new record when there is none. Reading again gives the same record, except when the
    /// game is set to start from zero: then every read begins a new one.
    /// </summary>
    public void ReadUserState()
    {
        var state = Managers.AssetsManager.GeneralSettings.startGameFromZero
            ? new UserState { ChainId = ChainOfGamesFromZero }
            : _storageController.GetUserState() ?? new UserState();

        if (state != _userState)
            AbandonUploads();
        MakeLive(state);
    }

    /// <param name="immediately">True writes and uploads now. False only marks the record, so a burst of changes costs one write.</param>
    public void SaveUserState(bool immediately = false)
    {
        if (!immediately)
        {
            _needSaveToServer = true;
            return;
        }

        if (_userState is null)
            return;

        var bytes = Write();
        if (bytes.Length > 0)
        {
            Upload(bytes);
            return;
        }

        DebugLogAdvanced.LogError(DebugLogType.Saves, "SaveUserState MsgPackBytes empty");
        CompleteLoadingSave();
    }

    /// <summary>Saves at once and calls back when the upload, and any conflict it meets, is over, whatever the outcome.</summary>
    public void SaveUserStateOnLoadingScreen(Action onComplete)
    {
        // The log-in has ended, so this is the best time there will be. Earlier, a wrong device clock could wipe the timed items.
        _isSynchronized = true;
        _resolveConflictCallback = onComplete;
        if (!_isSettlingConflict)
            AbandonUploads();

        if (_userState is null)
            CompleteLoadingSave();
        else
            SaveUserState(immediately: true);
    }

    /// <summary>Takes the time spent in the background off the timed items. It does nothing before the loading log-in has ended.</summary>
    public void RecountTimedItems()
    {
        if (_isSynchronized)
            _userState?.TimeLimitedCurrenciesBlock.TimeLimitedCurrencies.ForEach(item => item.Init());
    }

    public void ClearSaveFile() => _storageController.DeleteUserState();

    private void OnUpdate(float elapsed)
    {
        if (_needSaveToServer && Clock.Time > _nextSaveCheck)
        {
            _nextSaveCheck = Clock.Time + _saveInterval;
            _needSaveToServer = false;
            SaveUserState(immediately: true);
        }

        RetryWrite();
        if (_isSynchronized)
            _timeLimitedCurrenciesBlock?.OnFrameUpdate();
    }

    private void MakeLive(UserState state)
    {
        state.DeviceId = AppUtils.GetDeviceId();
        _storageController.CachedUserState = _userState = state;
        _timeLimitedCurrenciesBlock = state.TimeLimitedCurrenciesBlock;
    }

    /// <summary>Brings the live objects into the record, then writes it.</summary>
    private byte[] Write()
    {
        UserState.ObjsToState();
        return WriteAsItIs();
    }

    private byte[] WriteAsItIs()
    {
        var bytes = _storageController.SaveUserState(UserState);
        AfterWrite();
        return bytes;
    }
}
