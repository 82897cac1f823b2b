using Brambleshire.Desktop.Options;
using Brambleshire.Tools.Driver.Scripts;

namespace Brambleshire.Tools.Driver;

/// <summary>All that a process needs to begin a play, or to take one up where a restart left it.</summary>
public sealed record Handover(PlayOptions Options, Script Script)
{
    public int Restarts { get; init; }

    public bool ServerIsDown { get; init; }

    public IReadOnlyList<string> AllowedErrors { get; init; } = [];

    /// <summary>The size that the script's own pixels are written for.</summary>
    public WindowSize? ScriptSize { get; init; }

    /// <summary>The window's size when the first process began, before the script resized it.</summary>
    public WindowSize? FirstSize { get; init; }
}
