/*
 * Reads the recipe book, picks the sounds to make, then renders and encodes them in parallel. An
 * unreadable recipe or unknown name ends the run before any sound is made, while a recipe or file
 * error in one sound is reported and leaves the others to finish. The exit code is 0 only if each
 * wanted sound was made.
 */
using Brambleshire.Tools.Sounds.Synthesis;

namespace Brambleshire.Tools.Sounds;

/// <summary>Makes sound files from their recipes: the named sounds or areas, or without names every sound that is missing.</summary>
public static class SoundsCommand
{
    /// <returns>The exit code.</returns>
    public static int Run(string repository, IReadOnlyList<string> names)
    {
        string FileOf(NamedRecipe sound) => Path.Combine(repository, "content", sound.Address + ".ogg");

        try
        {
            var book = RecipeBook.Read(Path.Combine(repository, "tools", "sounds", "recipes"));
            if (names.FirstOrDefault(name => !book.Any(sound => sound.AnswersTo(name))) is { } unknown)
                throw new RecipeException($"No recipe or area is named \"{unknown}\".");

            // Named sounds are made again even if their files exist; without names, existing files
            // are left alone.
            var wanted = book.FindAll(sound => names.Count == 0 ? !File.Exists(FileOf(sound)) : names.Any(sound.AnswersTo));
            // Counting does the work: the predicate makes the sound, and runs on several threads
            // at once.
            var made = wanted.AsParallel().Count(sound => TryMake(sound, FileOf(sound)));
            Console.WriteLine($"Made {made} of {book.Count} sounds.");
            return made == wanted.Count ? 0 : 1;
        }
        catch (RecipeException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static bool TryMake(NamedRecipe sound, string file)
    {
        try
        {
            var track = Studio.Record(sound.Recipe, sound.Name);
            OggFile.Write(file, track);
            Console.WriteLine($"{sound.Address}: {track.Seconds:0.00} s, peak {Decibels.From(track.Peak()):0.0} dB");
            return true;
        }
        catch (Exception error) when (error is RecipeException or IOException)
        {
            Console.Error.WriteLine($"{sound.Address}: {error.Message}");
            return false;
        }
    }
}
