/*
 * Sets how the battle server treats the game, through the play's scenario. Silent, decline, stall
 * and normal write the same property, so each replaces the one before and troubles do not add up.
 * Drop leaves that property alone and acts on the sockets themselves, so it can be combined with a
 * trouble.
 */
using Brambleshire.Backend;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Server;

/// <summary>Trouble with the battle server.</summary>
public static class BattleCommands
{
    [Command("battle silent", "Sockets open, but nothing is answered.")]
    public static void Silent(Play play) => play.SettledScenario().BattleTrouble = BattleTrouble.Silent;

    [Command("battle decline", "Joins are declined.")]
    public static void Decline(Play play) => play.SettledScenario().BattleTrouble = BattleTrouble.Decline;

    [Command("battle stall", "Joins are admitted, but their battles never start.")]
    public static void Stall(Play play) => play.SettledScenario().BattleTrouble = BattleTrouble.Stall;

    [Command("battle normal", "The battle server behaves again.")]
    public static void Normal(Play play) => play.SettledScenario().BattleTrouble = BattleTrouble.None;

    [Command("battle drop", "Breaks the socket once. The seat is kept for the game to come back to.")]
    public static void Drop(Play play) => play.SettledScenario().DropSockets();
}
