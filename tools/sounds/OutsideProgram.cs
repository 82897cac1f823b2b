/*
 * Runs a command-line program to its end with the given bytes on its standard input, and turns a
 * failed start or a non-zero exit code into a RecipeException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brambleshire.Tools.Sounds;

/// <summary>An installed program that the generator needs, and the Debian package that brings it.</summary>
public sealed record OutsideProgram(string Name, string Package)
{
    public void Run(IEnumerable<string> arguments, ReadOnlySpan<byte> input = default)
    {
        using var process = new Process { StartInfo = new ProcessStartInfo(Name, arguments) { RedirectStandardInput = true } };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            throw new RecipeException($"{Name} is needed to make this sound; install the package {Package}.");
        }

        process.StandardInput.BaseStream.Write(input);
        // Closing the stream marks the end of the input. A program that reads until then would
        // otherwise never exit, and the wait below would not return.
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new RecipeException($"{Name} failed with exit code {process.ExitCode}.");
    }
}
