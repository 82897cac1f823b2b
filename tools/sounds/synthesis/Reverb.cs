/*
 * Adds the echo of a room to a mix, in place. The input loses its bass, passes the smear stages in
 * turn and enters the delay lines, whose outputs go to the channels and, mixed, back into the
 * lines. The buffers are rings: a slot is read before it is overwritten, which makes the delay.
 */
namespace Brambleshire.Tools.Sounds.Synthesis;

/// <summary>A warm room: delay lines of unrelated lengths that feed each other, after all-pass stages that smear the attacks.</summary>
public static class Reverb
{
    private const float Smear = 0.6f;
    private const float Brightness = 0.55f;

    private static readonly int[] SmearLengths = [149, 211, 379, 563];
    private static readonly int[] LineLengths = [1031, 1327, 1523, 1871, 2053, 2311, 2657, 3011];

    public static void Apply(Track track, double amount, double seconds)
    {
        track.Resize(track.Length + Track.Samples(seconds));
        var smears = Array.ConvertAll(SmearLengths, length => new float[length]);
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        // The loss per pass grows with the length of the line, so that all fall by 60 dB in the
        // same time. At 2 seconds, the line of 1031 loses 0.7 dB a pass, a factor of about 0.92.
        var feedback = Array.ConvertAll(LineLengths, length => (float)Decibels.ToFactor(-60.0 * length / Track.Rate / seconds));
        var echoes = new float[lines.Length];
        var rumble = new Filter(220);
        var level = (float)(amount * Math.Sqrt(track.Channels.Length) / 2);

        for (var i = 0; i < track.Length; i++)
        {
            var input = (float)rumble.Step((track.Channels[0][i] + track.Channels[^1][i]) / 2).High;
            foreach (var smear in smears)
            {
                ref var held = ref smear[i % smear.Length];
                var fed = input + held * Smear;
                (input, held) = (held - fed * Smear, fed);
            }

            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                // A one-pole low-pass, so the treble of the echo dies sooner than its bass.
                echoes[n] += (lines[n][i % lines[n].Length] * feedback[n] - echoes[n]) * Brightness;
                sum += echoes[n];
                track.Channels[n % track.Channels.Length][i] += echoes[n] * (n % 4 < 2 ? level : -level);
            }

            // This needs the echoes and the sum of all lines, hence the second loop. Taking a
            // quarter of the sum from each echo preserves the total energy, so only the feedback
            // factors and the low-pass make the room fade.
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input + echoes[(n + 1) % lines.Length] - sum * 2 / lines.Length;
        }
    }
}
