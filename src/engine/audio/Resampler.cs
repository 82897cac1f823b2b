namespace Brambleshire.Engine.Audio;

/// <summary>Walks through a sound at any speed and gives it as frames of left (X) and right (Y).</summary>
internal sealed class Resampler(ISampleReader reader, int channels)
{
    private const int BlockSize = 1024;

    private readonly float[] _block = new float[BlockSize];
    private int _filled;
    private int _taken;
    private Vector2 _before;
    private Vector2 _after;

    // How far the place lies past the frame before it. It starts at 2 so that the first step fetches both neighbours.
    private float _fraction = 2;

    public bool HasEnded { get; private set; }

    /// <summary>The frame at the current place, which then moves on by <paramref name="step"/> frames of the sound.</summary>
    public Vector2 Next(float step, bool loop)
    {
        for (; _fraction >= 1; _fraction--)
            (_before, _after) = (_after, Fetch(loop));

        var frame = Vector2.Lerp(_before, _after, _fraction);
        _fraction += step;
        return frame;
    }

    private Vector2 Fetch(bool loop)
    {
        if (_taken == _filled && !Refill(loop))
            return Vector2.Zero;

        var frame = new Vector2(_block[_taken], _block[_taken + channels - 1]);
        _taken += channels;
        return frame;
    }

    private bool Refill(bool loop)
    {
        _taken = 0;
        _filled = reader.Read(_block);
        if (_filled == 0 && loop)
        {
            reader.Rewind();
            _filled = reader.Read(_block);
        }

        HasEnded = _filled == 0;
        return !HasEnded;
    }
}
