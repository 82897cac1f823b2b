using EngineLog = Brambleshire.Engine.Diagnostics.Log;

namespace Brambleshire.Game.Frame.Logging;

/// <summary>Writes log lines by category; <see cref="DebugLogSettings"/> says which categories are written.</summary>
public static class DebugLogAdvanced
{
    private const string CONFIG_LOCATION = "frame/DebugLogSettings";

    /// <summary>Writes every category. The game server asks for this in its log-in reply.</summary>
    public static bool forceLog;

    static DebugLogAdvanced() => FrameLoop.Resetting += () => forceLog = false;

    /// <summary>Without the settings only forced lines are written.</summary>
    public static DebugLogSettings? LogSettings => Assets.Find<DebugLogSettings>(CONFIG_LOCATION);

    public static bool IsNeedLog(DebugLogType category) => forceLog || LogSettings?.IsNeedLog(category) == true;

    public static void Log(string text) => Log(DebugLogType.Info, text);

    public static void Log(string text, DebugLogType category) => Log(category, text);

    public static void Log(DebugLogType category, string text) => Write(EngineLog.Info, category, text);

    public static void LogWarning(string text) => LogWarning(DebugLogType.Info, text);

    public static void LogWarning(DebugLogType category, string text) => Write(EngineLog.Warning, category, text);

    public static void LogError(string text) => LogError(DebugLogType.Important, text);

    public static void LogError(DebugLogType category, string text) => Write(EngineLog.Error, category, text);

    public static void LogFormat(DebugLogType category, string format, params object?[] args) =>
        Write(EngineLog.Info, category, format, args);

    public static void LogWarningFormat(DebugLogType category, string format, params object?[] args) =>
        Write(EngineLog.Warning, category, format, args);

    public static void LogErrorFormat(DebugLogType category, string format, params object?[] args) =>
        Write(EngineLog.Error, category, format, args);

    /// <summary>Switches a category for the rest of the run. The choice is noted in the preferences, but not read back.</summary>
    public static void SetActiveLogs(DebugLogType category, bool active)
    {
        Preferences.SetInt(category.ToString(), active ? 1 : 0);
        Preferences.Save();
        LogSettings?.SetActiveLog(category, active);
    }

    private static void Write(Action<string> write, DebugLogType category, string text, object?[]? args = null)
    {
        if (IsNeedLog(category))
            write($"{LogSettings?.GetPrefix(category)} {(args is null ? text : string.Format(text, args))}");
    }
}
