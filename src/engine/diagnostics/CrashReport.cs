using System.Collections.Concurrent;

namespace Brambleshire.Engine.Diagnostics;

/// <summary>Facts about the run that are logged along with an exception that ends the process.</summary>
public static class CrashReport
{
    private static readonly ConcurrentDictionary<string, string> Facts = new();

    static CrashReport() => AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        Log.Error($"Crashed with {string.Join(", ", Facts.Select(fact => $"{fact.Key}: {fact.Value}"))}\n{crash.ExceptionObject}");

    public static void Set(string name, string value) => Facts[name] = value;
}
