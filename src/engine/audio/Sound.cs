namespace Brambleshire.Engine.Audio;

/// <summary>An Ogg Vorbis file. Loading reads only its length; the samples are decoded when the device first asks for them.</summary>
[AssetFile(".ogg")]
public sealed class Sound : Asset
{
    // Effects are played again and again and keep their samples; anything longer is decoded as it plays.
    private const float LongestKept = 4;

    private readonly string _file;
    private readonly OggHeader _header;
    private readonly Lazy<float[]> _samples;

    public Sound(string file)
    {
        _file = file;
        _header = OggHeader.Read(file);
        _samples = new Lazy<float[]>(DecodeWhole);
    }

    /// <summary>In seconds.</summary>
    public float Length => (float)_header.Frames / _header.SampleRate;

    internal int Channels => _header.Channels;

    internal int SampleRate => _header.SampleRate;

    /// <summary>Does the slow part on a worker, so that neither the frame nor the device waits for it.</summary>
    internal Task<ISampleReader> OpenReader() => _samples.IsValueCreated ? Task.FromResult(CreateReader()) : Task.Run(CreateReader);

    private ISampleReader CreateReader() => Length <= LongestKept ? new DecodedReader(_samples.Value) : new StreamingReader(_file);

    private float[] DecodeWhole()
    {
        var samples = new float[_header.Frames * Channels];
        new StreamingReader(_file).Read(samples);
        return samples;
    }
}
