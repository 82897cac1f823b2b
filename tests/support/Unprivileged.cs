using System.Runtime.InteropServices;

namespace Brambleshire.Tests;

/// <summary>
/// Runs file work held to the permissions of the files, where the tests run as the administrator, who otherwise reads and writes
/// any file whatever its mode.
/// </summary>
public static class Unprivileged
{
    private const uint CapabilitiesVersion = 0x20080522;
    private const uint OverrideAndReadAnything = (1 << 1) | (1 << 2);

    public static T Run<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return work();

        T result = default!;
        Exception? failure = null;

        // The system keeps capabilities for each thread, so this one alone gives them up, and takes them back.
        var thread = new Thread(() =>
        {
            var header = new Header { Version = CapabilitiesVersion };
            var sets = new Sets[2];
            var before = 0u;
            try
            {
                if (Get(ref header, sets) != 0)
                    throw new InvalidOperationException("The capabilities cannot be read.");
                before = sets[0].Effective;
                sets[0].Effective &= ~OverrideAndReadAnything;
                if (Set(ref header, sets) != 0)
                    throw new InvalidOperationException("The capabilities cannot be given up.");
                result = work();
            }
            catch (Exception error)
            {
                failure = error;
            }
            finally
            {
                if (before != 0)
                {
                    sets[0].Effective = before;
                    Set(ref header, sets);
                }
            }
        });
        thread.Start();
        thread.Join();
        return failure is null ? result : throw new AggregateException(failure);
    }

    [DllImport("libc", EntryPoint = "capget")]
    private static extern int Get(ref Header header, [Out] Sets[] sets);

    [DllImport("libc", EntryPoint = "capset")]
    private static extern int Set(ref Header header, [In] Sets[] sets);

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public uint Version;
        public int Thread;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Sets
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }
}
