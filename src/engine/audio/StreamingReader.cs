using NVorbis;

namespace Brambleshire.Engine.Audio;

/// <summary>Decodes a sound as it is read. The compressed file is held in memory, so reading never waits for the disk.</summary>
internal sealed class StreamingReader(string file) : ISampleReader
{
    private readonly VorbisReader _vorbis = new(new MemoryStream(File.ReadAllBytes(file)));

    public int Read(Span<float> samples) => _vorbis.ReadSamples(samples);

    public void Rewind() => _vorbis.SeekTo(0);
}
