using System.Buffers.Binary;

namespace Brambleshire.Engine.Audio;

/// <summary>What the first and the last page of an Ogg Vorbis file tell without any decoding.</summary>
internal readonly record struct OggHeader(int Channels, int SampleRate, long Frames)
{
    private const int FirstPageSize = 58;
    private const int SignatureOffset = 29;
    private const int ChannelsOffset = 39;
    private const int SampleRateOffset = 40;
    private const int PageHeaderSize = 27;
    private const int PagePositionOffset = 6;
    private const int LongestPage = 65307;

    private static readonly FileHeads<OggHeader> Heads = new(ReadFile);

    /// <exception cref="ContentException">The file is no complete Ogg Vorbis sound of one or two channels.</exception>
    public static OggHeader Read(string file) => Heads.Read(file);

    public static void ReadAhead(IEnumerable<string> files) => Heads.ReadAhead(files);

    private static OggHeader ReadFile(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> head = stackalloc byte[FirstPageSize];
        stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        if (!head.StartsWith("OggS"u8) || !head[SignatureOffset..].StartsWith("vorbis"u8))
            throw new ContentException($"{file} is not an Ogg Vorbis sound.");

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
        var header = new OggHeader(head[ChannelsOffset], sampleRate, CountFrames(stream));
        return header is { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 }
            ? header
            : throw new ContentException($"{file} is empty, cut short or has more than two channels.");
    }

    private static long CountFrames(FileStream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);

        // The page that ends the stream (version 0, flag 4, perhaps with the flag 1 of a continued packet) holds the total.
        var page = Math.Max(tail.LastIndexOf("OggS\0\u0004"u8), tail.LastIndexOf("OggS\0\u0005"u8));
        return page >= 0 && page + PageHeaderSize <= tail.Length
            ? BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(page + PagePositionOffset))
            : 0;
    }
}
