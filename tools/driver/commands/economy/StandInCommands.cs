/*
 * Switches the store and the ad network between trouble and normal behaviour during a play. A
 * command fetches its service through Service, then either overwrites the outcome that confirming
 * a purchase will have or hands a trouble to the network. The store commands write the same
 * property, so the last one given counts; "store normal" simply sets Paid.
 */
using Brambleshire.Game.Frame.Services;
using Brambleshire.Outside.Adverts;
using Brambleshire.Outside.Stores;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Economy;

/// <summary>Trouble with the store and with the rewarded videos.</summary>
public static class StandInCommands
{
    [Command("store declines", "A confirmed purchase fails: the payment is declined.")]
    public static void StoreDeclines(Play play) => Service<Store>(play).OutcomeOfConfirming = StoreOutcome.Declined;

    [Command("store unavailable", "A confirmed purchase fails: the store cannot be reached.")]
    public static void StoreUnavailable(Play play) => Service<Store>(play).OutcomeOfConfirming = StoreOutcome.Unavailable;

    [Command("store normal", "The store behaves again.")]
    public static void StoreNormal(Play play) => Service<Store>(play).OutcomeOfConfirming = StoreOutcome.Paid;

    [Command("video fails to load", "The loaded video expires, and no other arrives.")]
    public static void VideoFailsToLoad(Play play) => Service<AdNetwork>(play).Cause(AdNetworkTrouble.NoFill);

    [Command("video fails to show", "Videos load, but cannot be shown.")]
    public static void VideoFailsToShow(Play play) => Service<AdNetwork>(play).Cause(AdNetworkTrouble.CannotDisplay);

    [Command("video normal", "Videos behave again, from the game's next try.")]
    public static void VideoNormal(Play play) => Service<AdNetwork>(play).Cause(AdNetworkTrouble.None);

    /// <summary>
    /// The step comes before the lookup, so a service that the game registers during it is found.
    /// If there is still none, the command ends in a PlayFailure.
    /// </summary>
    private static T Service<T>(Play play) where T : class
    {
        play.Step();
        return Locator.FindService<T>() ?? throw new PlayFailure("the game has not started");
    }
}
