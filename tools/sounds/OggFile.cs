using System.Runtime.InteropServices;
using Brambleshire.Tools.Sounds.Synthesis;

namespace Brambleshire.Tools.Sounds;

/// <summary>Encodes a track as Ogg Vorbis.</summary>
public static class OggFile
{
    private static readonly OutsideProgram Encoder = new("oggenc", "vorbis-tools");

    public static void Write(string file, Track track)
    {
        var channels = track.Channels.Length;
        var samples = new short[track.Length * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(track.Channels[i % channels][i / channels] * short.MaxValue);

        // The serial number is random unless given, and the same recipe must give the same bytes.
        Encoder.Run(
            ["--quiet", "--raw", $"--raw-chan={channels}", $"--raw-rate={Track.Rate}", "--quality=3", "--serial=1", "-o", file, "-"],
            MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
