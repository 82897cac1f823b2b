using Brambleshire.Game.Frame.Settings;

namespace Brambleshire.Desktop.Options;

/// <summary>What a command line says about one run of the game. Null stands for the default.</summary>
public sealed record GameOptions
{
    /// <summary>The <see cref="Server"/> of a game that is to run without one.</summary>
    public const string NoServer = "off";

    public string? Data { get; init; }

    public WindowSize? Size { get; init; }

    public Environments? Environment { get; init; }

    /// <summary>An address or <see cref="NoServer"/>. By default the backend runs inside the process.</summary>
    public string? Server { get; init; }

    public string? Link { get; init; }

    /// <summary>Answers a benchmark's questions on the standard streams (<see cref="Hosting.BenchProbe"/>).</summary>
    public bool Bench { get; init; }

    /// <summary>These options, with those that were not given taken from <paramref name="others"/>.</summary>
    public GameOptions Over(GameOptions others) => new()
    {
        Data = Data ?? others.Data,
        Size = Size ?? others.Size,
        Environment = Environment ?? others.Environment,
        Server = Server ?? others.Server,
        Link = Link ?? others.Link,
        Bench = Bench || others.Bench,
    };
}
