/*
 * Takes the lines raised by Log.Written into numbered files and sends those files to the server.
 * Construction moves older files up one number, opens number 0 and only then subscribes; Dispose
 * unsubscribes before it closes. Capture filters and formats a line, and Write puts it out through
 * the one StreamWriter, under a lock because lines may come from several threads. The class's own
 * disk work runs inside OnDisk, which turns a file error into a log line. An upload closes and
 * reopens the stream and leaves the sending to a routine.
 */
using System.Collections;
using System.Globalization;
using Brambleshire.Engine.Network;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Server.Saves;

namespace Brambleshire.Game.Server.Logs;

/// <summary>Writes each run's log to a file, keeps those of the last five runs, and uploads them when the server asks.</summary>
public sealed class LogController : IDisposable
{
    private const string FOLDER_PATH = "{0}/Logs";
    private const string PATH_FORMAT = "{0}/Logs/log{1}.log";
    private const string LOG_FORMAT = "{3}\t{0} {1}\n{2}";
    /// <summary>
    /// No slash is put before the dots, so the API URL has to end in one.
    /// </summary>
    private const string SERVER_URL_FORMAT = "{0}../files/logs";
    /// <summary>
    /// Number 0 is the current run, so 0 to 4 makes five files.
    /// </summary>
    private const int OldestFile = 4;

    private readonly ServerController _serverController = Locator.GetService<ServerController>();
    private readonly StorageController _storageController = Locator.GetService<StorageController>();
    private readonly GameController _gameController = Locator.GetService<GameController>();

    // Content is loaded off the main thread, and may log from there.
    private readonly Lock _gate = new();
    private StreamWriter? StreamWriter;

    public LogController()
    {
        // If the rotation fails, the opening is skipped too, and lines are dropped until a later
        // OpenStream succeeds.
        OnDisk(() =>
        {
            Rotate();
            OpenStream();
        });
        Log.Written += Capture;
        App.PauseChanged += OnPauseChanged;
        App.Quitting += Dispose;
        FrameLoop.Resetting += Dispose;
    }

    private static string Folder => string.Format(FOLDER_PATH, App.DataFolder);

    /// <summary>Uploads every log file that is not empty. The callback gets the server's replies, in order.</summary>
    public void UploadToServer(Action<List<string>>? callback = null) => OnDisk(() =>
    {
        // Closing writes out the buffered lines, so the routine finds them on disk.
        CloseStream();
        _gameController.StartRoutine(Upload(callback));
        OpenStream();
    });

    public void TestUpload() => UploadToServer();

    /// <summary>
    /// Appends, so reopening after an upload continues the same run's file. A direct caller gets
    /// any file error itself.
    /// </summary>
    public void OpenStream()
    {
        lock (_gate)
        {
            if (StreamWriter is not null)
                return;
            StoredFile.SetAsideLink(PathOf(0));
            StreamWriter = new StreamWriter(new FileStream(PathOf(0), FileMode.Append, FileAccess.Write, FileShare.Read)) { NewLine = "\n" };
        }
    }

    public void CloseStream()
    {
        lock (_gate)
        {
            // The field is cleared before the disposal at the end of the block, so a failed last
            // flush leaves no broken writer in use.
            using var closing = StreamWriter;
            StreamWriter = null;
        }
    }

    public void Dispose()
    {
        // Quitting and Resetting may both lead here; a second call finds no handler and no stream,
        // and changes nothing.
        Log.Written -= Capture;
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= Dispose;
        FrameLoop.Resetting -= Dispose;
        OnDisk(CloseStream);
    }

    private static string PathOf(int number) => string.Format(PATH_FORMAT, App.DataFolder, number);

    private static void Rotate()
    {
        Directory.CreateDirectory(Folder);
        // Goes from the highest number down: 3 replaces 4, then 2 becomes 3, and at last 0 becomes
        // 1. Counting up would push the newest file over all the others.
        for (var number = OldestFile; number > 0; number--)
        {
            if (File.Exists(PathOf(number - 1)))
                File.Move(PathOf(number - 1), PathOf(number), overwrite: true);
        }
    }

    private static string[] ListFolder()
    {
        // Stays empty if the listing fails, and the upload then sends nothing.
        string[] paths = [];
        // A link would upload whatever it leads to.
        OnDisk(() => paths = [.. Directory.GetFiles(Folder).Where(path => new FileInfo(path).LinkTarget is null).Order()]);
        return paths;
    }

    private static byte[] ReadShared(string path)
    {
        // Number 0 is normally open for writing at this moment, so the read has to allow a writer
        // beside it.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            DebugLogAdvanced.LogError($"The log files cannot be used: {error.Message}");
        }
    }

    private void OnPauseChanged(bool paused)
    {
        // A paused app may be ended without Quitting, which would lose the buffered lines.
        if (paused)
            Write(writer => writer.Flush());
    }

    private void Capture(LogKind kind, string text, string trace)
    {
        if (DebugLogAdvanced.LogSettings?.supportLogTypes.Contains(kind) != true)
            return;

        var isPlain = kind == LogKind.Info;
        var seconds = Clock.UnscaledTime.ToString("0.000", CultureInfo.InvariantCulture);
        Write(writer =>
        {
            // An Info line "Ready" at 12.5 seconds becomes "12.500", a tab and "Log Ready", then
            // an empty line where the trace would stand.
            writer.WriteLine(LOG_FORMAT, isPlain ? "Log" : kind, text, isPlain ? "" : trace, seconds);

            // An error may be the last thing that this run does.
            if (!isPlain)
                writer.Flush();
        });
    }

    /// <summary>A write that fails leaves the file closed, or its own error line would fail again.</summary>
    private void Write(Action<StreamWriter> write) => OnDisk(() =>
    {
        lock (_gate)
        {
            if (StreamWriter is not { } writer)
                return;

            StreamWriter = null;
            write(writer);
            StreamWriter = writer;
        }
    });

    private IEnumerator Upload(Action<List<string>>? callback)
    {
        List<string> replies = [];
        foreach (var path in ListFolder())
        {
            byte[] bytes = [];
            OnDisk(() => bytes = ReadShared(path));
            // A failed read also leaves the array empty, so one unreadable file does not hold up
            // the rest.
            if (bytes.Length == 0)
                continue;

            var name = Path.GetFileName(path);
            var sending = Http.Send(Form(name, bytes));
            DebugLogAdvanced.Log($"Start loading logs on server {name}");
            yield return sending;

            // A connection error adds no reply, so the list can be shorter than the number of
            // files and its positions do not identify them.
            if (sending.Result.Outcome == HttpOutcome.ConnectionError)
                continue;

            replies.Add(sending.Result.Text);
            DebugLogAdvanced.Log($"End loading logs on server \n {replies[^1]}");
        }

        callback?.Invoke(replies);
        DebugLogAdvanced.Log("All logs loaded on server");
    }

    private HttpRequest Form(string name, byte[] bytes) => new MultipartForm()
        .AddField("sign", Signature.ComputeHmac(name, _serverController.Config.ServerKey))
        .AddField("userId", _storageController.GetUserId() ?? "")
        .AddFile("file", name, bytes)
        .PostTo(string.Format(SERVER_URL_FORMAT, _serverController.Config.GetApiURL()));
}
