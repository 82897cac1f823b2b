using System.Runtime.InteropServices;

namespace Brambleshire.Backend.Tests.Support;

/// <summary>
/// A write lock on a whole file, as a process that is still being torn down holds it. It is taken on the open file rather than the
/// process, so that SQLite's own locks in this process meet it as they would another process's.
/// </summary>
public sealed partial class HeldLock : IDisposable
{
    private const int LockOnOpenFile = 37;
    private const short WriteLock = 1;
    private const short Unlock = 2;

    private readonly FileStream _file;

    public HeldLock(string path)
    {
        _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        Set(WriteLock);
    }

    public void Dispose()
    {
        Set(Unlock);
        _file.Dispose();
    }

    private void Set(short type)
    {
        var range = new Range { Type = type };
        if (Control((int)_file.SafeFileHandle.DangerousGetHandle(), LockOnOpenFile, ref range) != 0)
            throw new IOException($"The lock cannot be set: error {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int file, int command, ref Range range);

    /// <summary>The system's description of a locked range; a length of 0 runs to the end of the file, however long.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Range
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }
}
