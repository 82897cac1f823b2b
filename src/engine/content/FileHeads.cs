using System.Collections.Concurrent;

namespace Brambleshire.Engine.Content;

/// <summary>
/// What the head of each file of one kind says, such as a picture's size or a sound's length, read for later on a spare core:
/// opening a thousand files one by one as their assets load would cost the main thread a good part of the start.
/// </summary>
internal sealed class FileHeads<T>(Func<string, T> read)
    where T : struct
{
    private readonly ConcurrentDictionary<string, T> _readEarlier = new();

    /// <summary>Reads on the calling thread. A file at fault is left for whoever loads it, who then hears why.</summary>
    public void ReadAhead(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            try
            {
                _readEarlier.TryAdd(file, read(file));
            }
            catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    public T Read(string file) => _readEarlier.TryGetValue(file, out var head) ? head : read(file);
}
