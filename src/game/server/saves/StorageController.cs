using System.Buffers;
using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Server.Saves;

/// <summary>The game's local store: the save file, and the user id and session of each environment.</summary>
public sealed class StorageController
{
    public const string SAVE_FILENAME = "state";

    private const string SESSION_KEY = "session_key";
    private const string USER_ID_KEY = "user_id_key";

    private readonly ArrayBufferWriter<byte> _cachedMemoryStream = new();
    private bool _fileIsUnreadable;

    public static string SavePath => Path.Combine(App.DataFolder, SAVE_FILENAME);

    /// <summary>Whether the last write of the record reached the disk. Until one does, memory holds the only copy of the changes.</summary>
    public bool IsWritten { get; private set; } = true;

    /// <summary>Whether the last write that failed did so for want of room, rather than because the folder refuses writes.</summary>
    public bool IsDiskFull { get; private set; }

    /// <summary>The record last written or read.</summary>
    public UserState? CachedUserState { get; set; }

    /// <summary>A preference of the selected environment, so that accounts of different servers never mix.</summary>
    public string? GetValue(string key) => Preferences.HasKey(InEnvironment(key)) ? Preferences.GetString(InEnvironment(key)) : null;

    public void SaveValue(string key, string? value)
    {
        Preferences.SetString(InEnvironment(key), value);
        Preferences.Save();
    }

    public string? GetUserId() => GetValue(USER_ID_KEY);

    public string? GetSession() => GetValue(SESSION_KEY);

    public void SaveUserId(string? userId) => SaveValue(USER_ID_KEY, userId);

    public void SaveSession(string? session) => SaveValue(SESSION_KEY, session);

    /// <summary>The cached record, or else the file's; null when there is no file or it cannot be read.</summary>
    public UserState? GetUserState() => CachedUserState ??= ReadUserStateMsgPack();

    /// <summary>Caches and writes the record. Its bytes are returned even when the disk refuses them, so they can be uploaded.</summary>
    public byte[] SaveUserState(UserState state)
    {
        CachedUserState = state;
        return WriteUserStateByMsgPack(state);
    }

    /// <exception cref="SaveFormatException">The bytes are not a save.</exception>
    public UserState ParseUserStateFromMsgPack(byte[] bytes) => SaveSerializer.Deserialize<UserState>(bytes);

    public void DeleteUserState() => OnDisk(() => File.Delete(SavePath));

    private static string InEnvironment(string key) => $"{Locator.GetService<ServerController>().Config.enviroment}{key}";

    private static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            DebugLogAdvanced.LogError(DebugLogType.Important, error.Message);
        }
    }

    private byte[] WriteUserStateByMsgPack(UserState state)
    {
        var bytes = SaveSerializer.Serialize(state, _cachedMemoryStream);
        try
        {
            SetUnreadableFileAside();
            AtomicFile.Write(SavePath, bytes);
            IsWritten = true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A full or read-only disk is no fault of the game's: the player is told, and the save tries again.
            IsWritten = false;
            IsDiskFull = AtomicFile.IsNoSpace(error);
            DebugLogAdvanced.LogWarning(DebugLogType.Important, error.Message);
        }

        return bytes;
    }

    private UserState? ReadUserStateMsgPack()
    {
        try
        {
            return StoredFile.Read(SavePath, SaveSerializer.MaxBytes) is { } bytes ? ParseUserStateFromMsgPack(bytes) : null;
        }
        catch (Exception error) when (error is SaveFormatException || AtomicFile.IsFileError(error))
        {
            DebugLogAdvanced.LogError(DebugLogType.Important, $"Cant parse iser state! {error.Message} {error.StackTrace}");
            _fileIsUnreadable = true;
            OnDisk(SetUnreadableFileAside);
            return null;
        }
    }

    /// <summary>The file may be the only copy of someone's progress, so nothing is written until it is out of the way.</summary>
    private void SetUnreadableFileAside()
    {
        if (_fileIsUnreadable && StoredFile.IsThere(SavePath))
            DebugLogAdvanced.Log(DebugLogType.Important, $"The unreadable save is kept as {StoredFile.SetAside(SavePath)}");

        _fileIsUnreadable = false;
    }
}
