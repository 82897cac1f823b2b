/*
 * Mixes sounds into channel arrays that may be longer than Length, so loops over a channel stop at
 * Length. Resize keeps the spare part at zero, and both Add and Peak rely on that.
 */
namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>One or two channels of samples, which grow to hold whatever is mixed in.</summary>
public sealed class Track(bool stereo)
{
    public const int Rate = 44100;

    public float[][] Channels { get; } = stereo ? [[], []] : [[]];
    public int Length { get; private set; }
    public double Seconds => (double)Length / Rate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public void Add(float[] samples, double seconds, double gain, double pan)
    {
        // A sound due before the start is moved to zero, not cut, so it keeps its attack.
        var start = Math.Max(0, Samples(seconds));
        Resize(Math.Max(Length, start + samples.Length));
        // The angle runs from 0 to a quarter turn. Its cosine on the left and sine on the right
        // keep the power even, with 0.707 each in the middle.
        var angle = (Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4;
        for (var c = 0; c < Channels.Length; c++)
        {
            var level = (float)(gain * (stereo ? Math.Cos(angle - c * Math.PI / 2) : 1));
            for (var i = 0; i < samples.Length; i++)
                Channels[c][start + i] += samples[i] * level;
        }
    }

    /// <summary>
    /// Growing doubles the room, which spares a copy on many later calls. It also replaces the
    /// arrays, so fetch a channel again afterwards.
    /// </summary>
    public void Resize(int length)
    {
        for (var c = 0; c < Channels.Length; c++)
        {
            if (length > Channels[c].Length)
                Array.Resize(ref Channels[c], length * 2);
            else if (length < Length)
                Array.Clear(Channels[c], length, Length - length);
        }

        Length = length;
    }

    public float Peak() => Channels.Max(channel => channel.Max(Math.Abs));
}
