using System.Globalization;
using System.Text.RegularExpressions;
using Brambleshire.Game.Server.Currencies;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Server.Serialization;
using Brambleshire.Tools.Testing;

namespace Brambleshire.Tools.Soak;

/// <summary>
/// Kills the game again and again at random moments, while it keeps changing the player's coins and saving them. After each
/// kill the file must be a whole save, holding at least the last value that asked for its save more than a second before, and
/// the next start must load exactly that.
/// </summary>
public static partial class KillSoak
{
    public static readonly Sizes Short = new(Runs: 5);
    public static readonly Sizes Full = new(Runs: 200);

    private const int FirstCoins = 1_000_000;
    private const string Ready = "soak:ready";

    /// <summary>In the game's time: longer than the deferred save may take.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1.1);

    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(2);

    public static Job Job(Sizes size) => new("kills", () => Run(size.Runs, Sizes.Seeds[0]));

    private static Outcome Run(int kills, int seed)
    {
        var data = Directory.CreateTempSubdirectory("brambleshire-kills-").FullName;
        var chance = new Random(seed);
        var ledger = new Ledger(FirstCoins);
        try
        {
            for (var kill = 0; kill < kills; kill++)
            {
                if (Live(data, kill, seed + kill, chance, ledger) is { } fault)
                    return Outcome.Fail($"After {kill} kills ({ledger.DuringWrites} of them while the save was being written): {fault}");
            }

            Console.WriteLine($"kills {kills}, during a write {ledger.DuringWrites}, values saved {ledger.Next - FirstCoins}");
            return new Outcome(kills, 0, 0, "");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Starts the game on the folder, checks what it loaded, feeds it changes and kills it.</summary>
    /// <returns>What went wrong, or null.</returns>
    private static string? Live(string data, int life, int seed, Random chance, Ledger ledger)
    {
        // Each life begins where the last one's clock had got to, so that time never runs back.
        ledger.Now += TimeSpan.FromMinutes(1);
        string[] options = ["drive", "--data", data, "--events", "none", "--seed", $"{seed}", "--now", $"{ledger.Now:O}"];
        using var game = ChildProcess.StartTool([.. options, .. life == 0 ? ["--from", "town"] : Array.Empty<string>(), "-"], takesInput: true);

        // A new day may open the daily windows over the town.
        game.Send("until node Settings 60");
        if (ledger.Loaded is { } loaded)
            game.Send($"expect save InGameCurrencies.Coins.Value = {loaded}");
        game.Send($"echo {Ready}");
        if (!WaitForLine(game, Ready))
            return $"The game did not start and load the save:\n{game.Finish(TimeSpan.FromSeconds(10)).Output}";

        var feeding = new Thread(() => Feed(game, ledger));
        feeding.Start();
        Thread.Sleep(chance.Next(100, 2500));
        var endedAlone = game.HasExited;
        game.Kill();
        var output = game.Finish(StartLimit).Output;
        feeding.Join();
        if (endedAlone)
            return $"The game ended before it was killed:\n{output}";

        if (File.Exists(Path.Combine(data, StorageController.SAVE_FILENAME + ".tmp")))
            ledger.DuringWrites++;
        var saved = Saved().Matches(output).Select(match => int.Parse(match.Groups["value"].Value)).DefaultIfEmpty(ledger.Loaded ?? 0).Max();
        return Judge(data, saved, ledger);
    }

    /// <summary>Each value asks for a deferred save, and is owned up to only once more than a second has passed in the game.</summary>
    private static void Feed(ChildProcess game, Ledger ledger)
    {
        while (true)
        {
            var value = ledger.Next++;
            if (!game.Send($"coins {value}\nwait {Pause.TotalSeconds.ToString(CultureInfo.InvariantCulture)}\necho saved:{value}"))
                return;
            ledger.Now += Pause;
        }
    }

    private static string? Judge(string data, int saved, Ledger ledger)
    {
        var path = Path.Combine(data, StorageController.SAVE_FILENAME);
        if (Directory.GetFiles(data, "*.damaged*") is [var aside, ..])
            return $"The game set {Path.GetFileName(aside)} aside.";

        UserState state;
        try
        {
            state = SaveSerializer.Deserialize<UserState>(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is SaveFormatException or IOException)
        {
            return $"The save is not whole: {error.Message}";
        }

        var coins = state.InGameCurrencies.Find(currency => currency.Id == CurrencyIds.Coins)?.Value;
        if (coins < saved || coins >= ledger.Next)
            return $"The save holds {coins} coins; {saved} asked for its save more than a second earlier, and {ledger.Next - 1} was the last.";

        ledger.Loaded = coins;
        return null;
    }

    private static bool WaitForLine(ChildProcess game, string line)
    {
        var deadline = DateTime.UtcNow + StartLimit;
        while (!game.Output.Contains(line, StringComparison.Ordinal))
        {
            if (game.HasExited || DateTime.UtcNow > deadline)
                return false;
            Thread.Sleep(20);
        }

        return true;
    }

    [GeneratedRegex(@"^saved:(?<value>\d+)$", RegexOptions.Multiline)]
    private static partial Regex Saved();

    /// <summary>What the soak has asked of the game so far.</summary>
    private sealed class Ledger(int first)
    {
        /// <summary>The value the next change sets; all below it have been sent.</summary>
        public int Next { get; set; } = first;

        /// <summary>The coins that the last kill left in the file, which the next start must show.</summary>
        public int? Loaded { get; set; }

        public int DuringWrites { get; set; }

        /// <summary>A start no earlier than any time the game has seen: each change it is sent moves its clock.</summary>
        public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    }
}
