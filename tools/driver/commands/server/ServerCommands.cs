using Brambleshire.Backend;
using Brambleshire.Engine.Network;
using Brambleshire.Tools.Driver.Commands.Basics;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>Trouble with the game server.</summary>
public static class ServerCommands
{
    // This process waits for the ones that it hands the play over to, and so keeps their stand-ins listening.
    private static readonly List<WaywardServer> StandIns = [];

    /// <summary>
    /// The words that "server demands" takes; only Optional lets the player skip the update.
    /// </summary>
    public enum Update
    {
        Required,
        Optional,
    }

    [Command("server down", "Takes the network away, also across restarts.")]
    public static void Down(Play play) => play.SetServerDown(true);

    [Command("server up", "Brings the network back, and ends slowness, silence and nonsense.")]
    public static void Up(Play play)
    {
        // Undoes three separate kinds of trouble: the absent network, the unreadable replies, and
        // the latency or silence of the Link. It does not itself withdraw a version demand or a
        // request for logs.
        play.SetServerDown(false);
        play.Backend.Scenario.AnswersNonsense = false;
        Link.Restore();
    }

    /// <summary>
    /// The default of 2 seconds stays below the 3 at which requests give up, so replies are late
    /// but still arrive. With 4, they would time out.
    /// </summary>
    [Command("server slow", "Replies and socket frames come that many seconds late. Requests give up after 3.")]
    public static void Slow(Play play, double seconds = 2) => Link.Latency = seconds;

    [Command("server silent", "Requests are lost and time out, and sockets hear nothing.")]
    public static void Silent(Play play) => Link.IsSilent = true;

    [Command("server nonsense", "Every request gets a successful reply that cannot be read.")]
    public static void Nonsense(Play play) => play.SettledScenario().AnswersNonsense = true;

    [Command(
        "server stand-in",
        "Restarts the game with --server at a server on loopback that is slow, silent, garbled, mistyped, empty, html, truncated or failing.")]
    public static void StandIn(Play play, WaywardServer.Manner manner)
    {
        // The constructor already listens on a port that the system picks, so the address is known
        // when the restart passes it on. The restart comes last, because the server must be
        // listening before the new game calls it.
        var server = new WaywardServer(manner);
        StandIns.Add(server);
        ScriptCommands.Restart(play, ["--server", server.Address.AbsoluteUri]);
    }

    [Command("server copy", "The server's save becomes another device's, at that level and with those coins.")]
    public static void Copy(Play play, int level, int coins)
    {
        // The scenario answers false when it has no save to turn into another device's, and the
        // command then fails rather than pass unnoticed.
        if (!play.SettledScenario().HoldAnotherDevicesCopy(level, coins))
            throw new PlayFailure("The server has no save yet.");
    }

    [Command("server demands", "Log-ins are told to update to that bundle version: required (the default) or optional.")]
    public static void Demands(Play play, int version, Update update = Update.Required) =>
        play.SettledScenario().DemandedVersion = new VersionDemand(version, CanSkip: update == Update.Optional);

    [Command("server asks for logs", "The next ping's reply asks for the log files.")]
    public static void AsksForLogs(Play play) => play.SettledScenario().AsksForLogs = true;

    [Check("uploaded", "The server has received the log file of that name.")]
    public static Verdict Uploaded(Play play, string file)
    {
        // The names received so far go into the verdict, so a failed check shows what did arrive.
        var received = play.SettledScenario().ReceivedLogs;
        return new Verdict(received.Contains(file), $"it has [{string.Join(", ", received)}]");
    }
}
