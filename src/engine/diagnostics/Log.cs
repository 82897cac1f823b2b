namespace Brambleshire.Engine.Diagnostics;

/// <summary>The one stream of log lines. The host prints them, the game files them, and a play fails on the errors.</summary>
public static class Log
{
    /// <summary>Raised with the kind, the text and a stack trace (empty but for exceptions), on the thread that logged.</summary>
    public static event Action<LogKind, string, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogKind.Info, text, "");

    public static void Warning(string text) => Written?.Invoke(LogKind.Warning, text, "");

    public static void Error(string text) => Written?.Invoke(LogKind.Error, text, "");

    public static void Assert(bool condition, string text)
    {
        if (!condition)
            Written?.Invoke(LogKind.Assert, text, "");
    }

    public static void Exception(Exception error) =>
        Written?.Invoke(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());

    /// <summary>Runs a callback; what it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
