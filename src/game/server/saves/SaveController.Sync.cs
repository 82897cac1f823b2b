using Brambleshire.Game.Frame;
using Brambleshire.Game.Server.Serialization;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Server.Saves;

// Keeping the server's copy in step. One conflict is settled at a time: until the server has answered the choice,
// saves go only to the file, because their uploads would meet the same conflict and ask the player again.
public sealed partial class SaveController
{
    private const string ConflictWindowId = "ResolveStateConflict";

    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private Action? _resolveConflictCallback;
    private bool _isSettlingConflict;
    private bool _isAskingPlayer;
    private bool _isUploadHeldBack;
    private int _uploadGeneration;

    private static WindowsController Windows => Locator.GetService<WindowsController>();

    /// <summary>Saves at once and makes the server take this record, whatever copy it holds. The reply is taken as an upload's.</summary>
    public void ResolveUserState() => PostResolved(Write(), reply =>
    {
        StopSettling();
        OnUploaded(reply);
    });

    /// <summary>The held-back uploads are in these bytes; those asked for while the server answers are held back again.</summary>
    private void PostResolved(byte[] bytes, Action<SetUserResponse?> onReply)
    {
        _isUploadHeldBack = false;
        _serverController.Api.ResolveConflictUserState(bytes, UnlessAbandoned(onReply));
    }

    private void Upload(byte[] bytes)
    {
        // The game closed the window before the player chose. This upload will ask again.
        if (_isAskingPlayer && !Windows.IsSomeWindowOpened(id => id == ConflictWindowId))
            AbandonUploads();

        if (_isSettlingConflict)
            _isUploadHeldBack = true;
        else
            _serverController.Api.SetUser(bytes, UnlessAbandoned<SetUserResponse?>(OnUploaded), isResolve: false);
    }

    private void OnUploaded(SetUserResponse? reply)
    {
        if (reply is { IsStatusOK: true, conflict: { deviceId.Length: > 0 } conflict })
        {
            SettleConflict(conflict);
            return;
        }

        TakeChainId(reply);
        CompleteLoadingSave();
    }

    /// <summary>The server's answer to the player's keeping this device's copy.</summary>
    private void OnKeptLocal(SetUserResponse? reply)
    {
        if (reply is { IsStatusOK: true })
        {
            TakeChainId(reply);
            UserState.DeviceId = AppUtils.GetDeviceId();
        }

        WriteAsItIs();
        StopSettling();
        CompleteLoadingSave();
    }

    /// <summary>An empty id never replaces a known one: a record without a chain loses its next conflict unasked.</summary>
    private void TakeChainId(SetUserResponse? reply)
    {
        if (reply is { IsStatusOK: true, sc: { Length: > 0 } chainId })
            UserState.ChainId = chainId;
    }

    private void SettleConflict(SetUserResponse.Conflict conflict)
    {
        AbandonUploads();
        _isSettlingConflict = true;
        if (UserState.ChainId.Length == 0)
        {
            OnCopyChosen(keepLocal: false);
            return;
        }

        _isAskingPlayer = true;
        Windows.OpenImmediate(ConflictWindowId, new ResolveStateIncomingData
        {
            callback = UnlessAbandoned<bool>(OnCopyChosen),
            level = conflict.level,
            coins = conflict.coins,
            local = UserState,
        });
    }

    private void OnCopyChosen(bool keepLocal)
    {
        // The first choice stands: this also makes the window's callback spent.
        _uploadGeneration++;
        _isAskingPlayer = false;
        if (keepLocal)
            PostResolved(WriteAsItIs(), OnKeptLocal);
        else
            _serverController.Api.GetUser(UnlessAbandoned<ResponseMsgPack?>(OnServerCopy));
    }

    private void OnServerCopy(ResponseMsgPack? reply)
    {
        if (ReadServerCopy(reply) is not { ChainId.Length: > 0 } copy)
        {
            StopSettling();
            CompleteLoadingSave();
            return;
        }

        MakeLive(copy);
        Locator.FindService<GameController>()?.OnConflictResolved(copy);
        ResolveUserState();
        CompleteLoadingSave();
    }

    private UserState? ReadServerCopy(ResponseMsgPack? reply)
    {
        if (reply is not { IsStatusOK: true })
        {
            DebugLogAdvanced.LogError(DebugLogType.Saves, "implement no internet connation");
            return null;
        }

        if (reply.bytes is not { Length: > 0 } bytes)
            return null;

        try
        {
            return _storageController.ParseUserStateFromMsgPack(bytes);
        }
        catch (SaveFormatException error)
        {
            DebugLogAdvanced.LogError(DebugLogType.Saves, $"The server's save cannot be read, so this device's stays. {error.Message}");
            return null;
        }
    }

    /// <summary>Uploads that were held back while the conflict was settled go with the next deferred save.</summary>
    private void StopSettling()
    {
        _needSaveToServer |= _isUploadHeldBack;
        _isSettlingConflict = _isUploadHeldBack = false;
    }

    private void CompleteLoadingSave()
    {
        var callback = _resolveConflictCallback;
        _resolveConflictCallback = null;
        callback?.Invoke();
    }

    /// <summary>Answers still on their way are about a record, or a state of the server, that has been superseded.</summary>
    private void AbandonUploads()
    {
        _uploadGeneration++;
        _isSettlingConflict = _isAskingPlayer = false;
    }

    private Action<T> UnlessAbandoned<T>(Action<T> handle)
    {
        var generation = _uploadGeneration;
        return answer =>
        {
            if (generation == _uploadGeneration)
                handle(answer);
        };
    }
}
