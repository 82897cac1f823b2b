/*
 * Reads and writes a window size as text, and holds the limits that TryParse sets for each side.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleshire.Desktop.Options;

/// <summary>A window's size as it is written on a command line: 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height) : IParsable<WindowSize>
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Parse(string text, IFormatProvider? provider = null) =>
        TryParse(text, provider, out var size) ? size : throw new FormatException($"\"{text}\" is not a window size.");

    public static bool TryParse([NotNullWhen(true)] string? text, IFormatProvider? provider, out WindowSize size)
    {
        // Anything but two parts, such as "1280" or "1x2x3", gives the default 0x0, which the
        // range check refuses. A size out of range is still handed out, so callers must heed the
        // result.
        size = text?.Split('x', 'X') is [var width, var height] ? new WindowSize(Side(width), Side(height)) : default;
        return size is { Width: >= Smallest and <= Largest, Height: >= Smallest and <= Largest };
    }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Zero lies below Smallest, so an unreadable side fails the range check.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, out var side) ? side : 0;
}
