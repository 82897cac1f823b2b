namespace Brambleshire.Backend;

/// <summary>What the host decides about the backend it starts.</summary>
public sealed class BackendOptions
{
    /// <summary>The folder of the database file; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The key that clients sign with.</summary>
    public required string ServerKey { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. A free loopback port when absent.</summary>
    public string? Urls { get; init; }

    /// <summary>The server's clock. Only <see cref="TimeProvider.GetUtcNow"/> is called, from any thread.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A host on a virtual clock sets this and calls <see cref="BackendHost.Tick"/> whenever its clock has moved.</summary>
    public bool HostTicks { get; init; }

    /// <summary>Makes everything the server leaves to chance repeat. Sessions never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Receives the few things worth telling: a damaged database, a failed handler. Called from any thread.</summary>
    public Action<string> Warn { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// Given the new name of a database that was damaged and kept aside, after <see cref="Warn"/>, so that a host with a player can
    /// tell them that friends, gifts and the server's copy of the save start afresh. Called from any thread.
    /// </summary>
    public Action<string> SetAside { get; init; } = _ => { };
}
