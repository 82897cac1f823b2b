/*
 * Plays the game with weighted random input and fails the play once a currency balance is below
 * zero. Run makes one move per step from a weighted table, checks the balances, and rests for a
 * random while. Moves, points and rests share play.Random, so one draw added, dropped or reordered
 * changes everything that a seed plays after it.
 */
using System.Numerics;
using Brambleshire.Desktop.Options;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Tools.Driver.Language;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>A player who has no idea what they are doing, and no patience.</summary>
public static class Monkey
{
    private const double LongestRest = 0.6;

    private static readonly WindowSize[] Sizes = [new(1280, 720), new(720, 1280), new(1024, 768), new(540, 1170), new(1680, 720)];

    private static readonly (int Weight, Action<Play> Act)[] Moves =
    [
        (60, TapControl),
        (12, play => play.Hand.Tap(AnyPoint(play))),
        (10, play => play.Hand.Drag(AnyPoint(play), AnyPoint(play), play.Random.NextDouble() / 2)),
        (3, play => play.Hand.Wheel(AnyPoint(play), play.Random.Next(-5, 6))),
        (9, play => play.Hand.Feed(Input.FeedBack)),
        (3, play => InputCommands.Resize(play, Sizes[play.Random.Next(Sizes.Length)])),
        (3, LookAway),
    ];

    /// <summary>
    /// Each move stands here as often as its weight says, so one uniform draw picks by weight. The
    /// weights add up to 100: TapControl fills places 0 to 59 and comes up 60 times in 100.
    /// </summary>
    private static readonly Action<Play>[] Lots = [.. Moves.SelectMany(move => Enumerable.Repeat(move.Act, move.Weight))];

    [Command("monkey", "Random taps, drags, backs, resizes and pauses, which follow the seed. From here on the game cannot quit itself.")]
    public static void Run(Play play, int steps)
    {
        var size = play.Size;
        play.IgnoresQuit = true;
        for (var step = 0; step < steps; step++)
        {
            Lots[play.Random.Next(Lots.Length)](play);
            CheckBalances();

            // Squared, so that most moves come before the last one's animation is over.
            play.Wait(Math.Pow(play.Random.NextDouble(), 2) * LongestRest);
        }

        // The resize moves may have left another size, so the one read before the first move is
        // put back. A failed balance check skips this.
        InputCommands.Resize(play, size);
    }

    /// <summary>No way of spending, however hurried, may leave the player owing.</summary>
    private static void CheckBalances()
    {
        // Without a save service or a user state there are no balances yet, and the step passes.
        if (Locator.FindService<SaveController>()?.FindUserState() is not { } state)
            return;

        foreach (var currency in state.InGameCurrencies.Where(currency => currency.Value < 0))
            throw new PlayFailure($"The balance of {currency.Id} is {currency.Value}.");
    }

    private static Vector2 AnyPoint(Play play) => Screen.WindowSize * new Vector2(play.Random.NextSingle(), play.Random.NextSingle());

    private static void TapControl(Play play)
    {
        // Listed anew for each tap, since the last move may have changed the screen; with no
        // control in reach the tap lands anywhere.
        var controls = Reach.Controls().ToList();
        play.Hand.Tap(controls.Count == 0 ? AnyPoint(play) : controls[play.Random.Next(controls.Count)].Point);
    }

    private static void LookAway(Play play)
    {
        TimeCommands.Pause(play);
        // The upper bound is exclusive, so the clock jumps 1 to 119 seconds while the game is
        // paused.
        play.WallClock.Advance(play.Random.Next(1, 120));
        TimeCommands.Resume(play);
    }
}
