using System.IO.Compression;
using System.Security.Cryptography;
using SkiaSharp;

namespace Brambleshire.Engine.Drawing.Rasters;

/// <summary>Rasterised art on disk, named by content and size. Processes may share it, and losing it only costs time.</summary>
internal sealed class RasterFolder(string path)
{
    private const long MaxBytes = 400L << 20;

    public string Path => path;

    public string Entry(byte[] svg, SKSizeI size) =>
        System.IO.Path.Combine(path, $"{Convert.ToHexStringLower(SHA256.HashData(svg), 0, 16)}-{size.Width}x{size.Height}.raster");

    public static bool TryRead(string entry, Span<byte> pixels)
    {
        if (!File.Exists(entry))
            return false;

        try
        {
            using var stream = new ZLibStream(File.OpenRead(entry), CompressionMode.Decompress);
            stream.ReadExactly(pixels);
            // Reading past the pixels makes the stream verify its checksum.
            return stream.ReadByte() < 0;
        }
        catch (Exception error) when (IsFileTrouble(error) || error is InvalidDataException)
        {
            return false;
        }
    }

    public static void Write(string entry, ReadOnlySpan<byte> pixels)
    {
        var draft = $"{entry}.{Guid.NewGuid():N}";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(entry)!);
            using (var stream = new ZLibStream(File.Create(draft), CompressionLevel.Fastest))
                stream.Write(pixels);
            File.Move(draft, entry, overwrite: true);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // The picture is simply rasterised again next time.
        }
    }

    /// <summary>Deletes the oldest entries once the folder has outgrown its allowance.</summary>
    public void Prune()
    {
        try
        {
            var kept = 0L;
            foreach (var file in new DirectoryInfo(path).EnumerateFiles("*.raster*").OrderByDescending(file => file.LastWriteTimeUtc))
            {
                kept += file.Length;
                if (kept > MaxBytes)
                    file.Delete();
            }
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // There is no folder yet, or another process is pruning it.
        }
    }

    private static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
