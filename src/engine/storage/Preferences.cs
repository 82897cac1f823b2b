using System.Text;
using System.Text.Json;

namespace Brambleshire.Engine.Storage;

/// <summary>
/// Small values by key that outlive the run. Changes reach the disk at the end of the frame that made them, so that a crash loses
/// none, and on <see cref="Save"/>, which the host also calls on pause and quit. Until a folder is opened the values live in memory only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const int MaxBytes = 1024 * 1024;
    private const double RetrySeconds = 5;

    private static readonly SortedDictionary<string, object> Values = new(StringComparer.Ordinal);
    private static string? _path;
    private static bool _changed;
    private static bool _changedThisFrame;
    private static double? _retryAt;

    static Preferences() => FrameLoop.Add(Phase.EndOfFrame, SaveFrameChanges);

    /// <summary>
    /// Forgets the current values and reads those kept in <paramref name="dataFolder"/>; with none, starts empty in memory.
    /// </summary>
    public static void Open(string? dataFolder)
    {
        Values.Clear();
        _changed = _changedThisFrame = false;
        _retryAt = null;
        _path = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (_path is null)
            return;

        try
        {
            Read(_path);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || AtomicFile.IsFileError(error))
        {
            Values.Clear();
            SetAside(_path, error.Message);
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Values.GetValueOrDefault(key) switch
    {
        float value => value,
        int whole => whole,
        _ => defaultValue,
    };

    public static string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Not a finite number."));

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => MarkChanged(Values.Remove(key));

    public static void DeleteAll()
    {
        MarkChanged(Values.Count > 0);
        Values.Clear();
    }

    /// <summary>Writes the values if any has changed. A failure is logged, and the next call, or a later frame, tries again.</summary>
    public static void Save()
    {
        if (!_changed || _path is null)
            return;

        try
        {
            // The game server's session is kept here.
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(Json.Write(Values, indented: true)), ownerOnly: true);
            _changed = false;
            _retryAt = null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _retryAt = Clock.UnscaledTime + RetrySeconds;
            Console.Error.WriteLine($"The preferences could not be saved: {error.Message}");
        }
    }

    private static void Set(string key, object value)
    {
        MarkChanged(!value.Equals(Values.GetValueOrDefault(key)));
        Values[key] = value;
    }

    private static void MarkChanged(bool changed)
    {
        _changed |= changed;
        _changedThisFrame |= changed;
    }

    /// <summary>
    /// A write that the disk refuses is tried again at the next change, on pause and quit, and every few seconds, not in every frame:
    /// the disk may have room again long before the player next changes a setting.
    /// </summary>
    private static void SaveFrameChanges()
    {
        if (!_changedThisFrame && !(_retryAt <= Clock.UnscaledTime))
            return;

        _changedThisFrame = false;
        Save();
    }

    private static void Read(string path)
    {
        // Small values by key come nowhere near the cap, and a damaged file of any size must not be taken into memory whole.
        if (StoredFile.Read(path, MaxBytes) is not { } bytes)
            return;

        using var document = JsonDocument.Parse(bytes);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            Values[entry.Name] = entry.Value switch
            {
                { ValueKind: JsonValueKind.String } text => text.ToString(),
                { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out var whole) => whole,
                { ValueKind: JsonValueKind.Number } number => number.GetSingle(),
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
        }
    }

    private static void SetAside(string path, string reason)
    {
        try
        {
            Console.Error.WriteLine(
                $"The preferences cannot be read and start afresh. The old file is kept as {StoredFile.SetAside(path)}. {reason}");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            _path = null;
            Console.Error.WriteLine(
                $"{path} can be neither read nor moved, so no preference is kept in this run. {reason} {error.Message}");
        }
    }
}
