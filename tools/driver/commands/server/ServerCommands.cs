using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>Trouble with the server.</summary>
public static class ServerCommands
{
    [Command("server down", "Takes the network away, also across restarts.")]
    public static void Down(Play play) => play.SetServerDown(true);

    [Command("server up", "Brings the network back.")]
    public static void Up(Play play) => play.SetServerDown(false);
}
