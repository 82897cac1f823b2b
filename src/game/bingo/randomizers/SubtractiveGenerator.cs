namespace Brambleshire.Game.Bingo.Randomizers;

/// <summary>Knuth's subtractive generator, spelt out so that a seed deals the same cards on every device and runtime.</summary>
internal sealed class SubtractiveGenerator
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int Length = 55;

    // Counted from 1, as the algorithm has it.
    private readonly int[] _state = new int[Length + 1];
    private int _next;
    private int _partner = 21;

    public SubtractiveGenerator(int seed)
    {
        var previous = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed));
        var current = 1;
        _state[Length] = previous;
        for (var i = 1; i < Length; i++)
        {
            _state[21 * i % Length] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Length; i++)
                _state[i] = Subtract(_state[i], _state[1 + (i + 30) % Length]);
        }
    }

    /// <summary>A number from <paramref name="low"/> up to, but not including, <paramref name="high"/>.</summary>
    public int Next(int low, long high)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(low, high);
        var range = high - low;
        var sample = range <= MBIG ? Step() * (1.0 / MBIG) : WideSample();
        return (int)((long)(sample * range) + low);
    }

    /// <summary>One step has too few values for a range wider than 31 bits, so a second one gives it a sign.</summary>
    private double WideSample()
    {
        var magnitude = Step();
        var signed = Step() % 2 == 0 ? -magnitude : magnitude;
        return (signed + (MBIG - 1.0)) / (2.0 * MBIG - 1);
    }

    private int Step()
    {
        _next = _next % Length + 1;
        _partner = _partner % Length + 1;
        var difference = _state[_next] - _state[_partner];
        return _state[_next] = difference == MBIG ? MBIG - 1 : Subtract(_state[_next], _state[_partner]);
    }

    private static int Subtract(int a, int b)
    {
        var difference = a - b;
        return difference < 0 ? difference + MBIG : difference;
    }
}
