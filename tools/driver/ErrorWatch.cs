using System.Collections.Concurrent;
using Brambleshire.Engine.Diagnostics;

namespace Brambleshire.Tools.Driver;

/// <summary>Fails a play on any logged error or exception that the script has not allowed.</summary>
public sealed class ErrorWatch
{
    private readonly ConcurrentQueue<(string Text, string Trace)> _unjudged = new();
    private readonly List<string> _met = [];

    public ErrorWatch() => Log.Written += Record;

    /// <summary>Parts of the errors that the script provokes on purpose.</summary>
    public List<string> Allowed { get; } = [];

    /// <summary>The allowed errors that were logged.</summary>
    public IReadOnlyList<string> Met => _met;

    public void ThrowIfAny()
    {
        while (_unjudged.TryDequeue(out var error))
        {
            if (!IsAllowed(error.Text))
                throw new PlayFailure($"An error was logged: {(error.Trace == "" ? error.Text : error.Trace)}");

            _met.Add(error.Text);
        }
    }

    private bool IsAllowed(string text) => Allowed.Exists(text.Contains);

    private void Record(LogKind kind, string text, string trace)
    {
        if (kind is not (LogKind.Info or LogKind.Warning))
            _unjudged.Enqueue((text, trace));
    }
}
