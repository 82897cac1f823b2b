namespace Brambleshire.Engine.Audio;

/// <summary>One pass through a sound's interleaved samples.</summary>
internal interface ISampleReader
{
    /// <returns>The number of samples read; 0 at the end.</returns>
    int Read(Span<float> samples);

    void Rewind();
}
