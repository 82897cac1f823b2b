/*
 * Gives scripts control over their own course: including other scripts, expecting errors,
 * restarting, ending, and printing for a reader outside. Most of the work goes to the Play object;
 * the methods here add the order of steps and the choice of failures. Errors logged by the game
 * are kept in play.Errors, where Allowed holds the texts to tolerate and Met is what the check
 * searches.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Tools.Driver.Language;

namespace Brambleshire.Tools.Driver.Commands.Basics;

/// <summary>The course of a play: other scripts, errors on purpose, restarts and the end.</summary>
public static class ScriptCommands
{
    /// <summary>
    /// Run as a command this does nothing but fail, so an options line further down stops the play
    /// instead of being passed over.
    /// </summary>
    [Command("options", "As the first line only: the options of ./dev drive that this play needs.")]
    public static void Options(Play play, string[] options) => throw new PlayFailure("Options stand only on a play's first line.");

    [Command("include", "Plays another script, found beside this one or else under tests/plays.")]
    public static void Include(Play play, string file)
    {
        // With no current line the folder is empty, and the name is tried against the working
        // directory before tests/plays.
        var beside = Path.Combine(Path.GetDirectoryName(play.Line?.File) ?? "", file);
        play.Script.Include(File.Exists(beside) ? beside : Repository.PathOf("tests", "plays", file));
    }

    [Command("allow error", "From here on, logged errors with this in their text do not fail the play.")]
    public static void AllowError(Play play, string text) => play.Errors.Allowed.Add(text);

    [Check("error", "An allowed error with this in its text has been logged.")]
    public static Verdict Error(Play play, string text) => play.Errors.Met.Any(error => error.Contains(text));

    [Command("fails", "Plays a line that must fail, with this in the message; such errors are allowed from then on.")]
    public static void Fails(Play play, string line, string message)
    {
        try
        {
            // Only a PlayFailure whose message contains the text counts. A failure with another
            // message, or an exception of another type, goes on to the caller.
            play.Do(line);
        }
        catch (PlayFailure failure) when (failure.Message.Contains(message))
        {
            AllowError(play, message);
            return;
        }

        // Thrown outside the try, as the catch could otherwise take it for the expected failure:
        // the message "not fail" would match this very text.
        throw new PlayFailure("That did not fail.");
    }

    [Command("restart", "Quits, and goes on in a new process on the same data; options may change, as in: restart --server off.")]
    public static void Restart(Play play, string[] options)
    {
        // End must come first, for Crash hands over to the new process without ending the play.
        play.End();
        Crash(play, options);
    }

    [Command("crash", "Like restart, but the game gets no word that it ends.")]
    public static void Crash(Play play, string[] options) => play.HandOver(PlayFlags.Parse(options));

    [Command("echo", "Prints a line, so that a program feeding the play knows how far it has got.")]
    public static void Echo(Play play, string text)
    {
        Console.WriteLine(text);
        // A reader at the other end of a pipe may wait for this line, so it must not linger in a
        // buffer.
        Console.Out.Flush();
    }

    [Command("quit", "Ends the play as a closing window does when the game has nothing to ask.")]
    public static void Quit(Play play) => play.End();

    [Command("close", "Closes the window as a player does: the game ends, unless it asks something first.")]
    public static void Close(Play play) => App.AskToQuit();

    [Check("quit", "The game has quit of its own accord.")]
    public static Verdict HasQuit(Play play) => play.HasQuit;

    [Command("help", "Prints this list.")]
    public static void Help(Play play)
    {
        Print("Commands:", Vocabulary.Commands);
        Print("Checks, each of which may follow \"no\":", Vocabulary.Checks);
    }

    private static void Print(string heading, Vocabulary vocabulary)
    {
        Console.WriteLine(heading);
        // Ordinal order is the same under every culture. Usages are padded to 34 columns; a longer
        // one pushes its help to the right and is not cut.
        foreach (var phrase in vocabulary.Phrases.OrderBy(phrase => phrase.Usage, StringComparer.Ordinal))
            Console.WriteLine($"  {phrase.Usage,-34} {phrase.Help}");
    }
}
