/*
 * Copies from an array in memory, with _position carrying the place from one read to the next.
 */
namespace Brambleshire.Engine.Audio;

/// <summary>Reads a short sound that was decoded whole.</summary>
internal sealed class DecodedReader(float[] decoded) : ISampleReader
{
    private int _position;

    public int Read(Span<float> samples)
    {
        // With 10 samples left and room for 16, this gives 10, then 0.
        var count = Math.Min(samples.Length, decoded.Length - _position);
        decoded.AsSpan(_position, count).CopyTo(samples);
        _position += count;
        return count;
    }

    public void Rewind() => _position = 0;
}
