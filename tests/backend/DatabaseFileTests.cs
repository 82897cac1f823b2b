/*
 * Puts the database file and its companions into awkward states and checks that the server still
 * starts, keeps what it can and warns only when something was set aside. Most tests store
 * something, change the files in the callback that Restart runs between stopping and starting, and
 * then look at the folder, the warnings and whether the old user or session still holds. The
 * full-disk test opens DatabaseFile directly on a small disk of its own. Several tests need Linux
 * or Unix and end early or are skipped elsewhere.
 */
using System.Diagnostics;
using Brambleshire.Backend.Storage;
using Brambleshire.Backend.Tests.Support;

namespace Brambleshire.Backend.Tests;

/// <summary>A database file that is no regular file would hang the server or lose all it is told: it is set aside instead.</summary>
public sealed class DatabaseFileTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The suffix picks the file to replace, with "" for the database itself. The kinds must match
    /// the cases in Make word for word, because its default makes a link to nothing.
    /// </summary>
    public static TheoryData<string, string> Strange => new()
    {
        { "", "a pipe" },
        { "", "a folder" },
        { "", "a link to an endless device" },
        { "", "a link to nothing" },
        { "-wal", "a pipe" },
        { "-shm", "a link to an endless device" },
    };

    [Theory]
    [MemberData(nameof(Strange))]
    public async Task A_file_that_is_not_regular_is_set_aside_as_it_is_and_the_server_starts(string suffix, string kind)
    {
        var session = await _server.OpenSession();
        var path = Path.Combine(_server.Folder, DatabaseFile.Name + suffix);
        _server.Restart(meanwhile: () =>
        {
            // A pipe or a link cannot be made where a file already is. Deleting does no harm if a
            // companion is already gone.
            File.Delete(path);
            Make(path, kind);
        });

        var aside = Directory.GetFileSystemEntries(_server.Folder, "*.damaged*");
        Assert.Equal([path + ".damaged1"], aside);
        // The thing set aside must still be a pipe, folder or link, so it was moved and not read
        // into a new file.
        Assert.Equal(FileKind.Other, FileKinds.Of(aside[0]));
        Assert.Equal(FileKind.Regular, FileKinds.Of(Path.Combine(_server.Folder, DatabaseFile.Name)));
        Assert.Equal(1, _server.Warnings.RemoveAll(warning => warning.Contains("not a regular file") && warning.Contains(aside[0])));

        // Only a companion of a sound database was set aside, and so the session still holds.
        Assert.Equal(suffix.Length > 0 ? "ok" : "badSession", (await _server.Post("gifts/list", session: session)).Status);
        // The RemoveAll above emptied the list, so a warning now would mean that the second start
        // found something odd again.
        _server.Restart();
        Assert.Empty(_server.Warnings);
    }

    [Fact]
    public async Task The_database_and_its_companions_are_the_owners_alone()
    {
        await _server.OpenSession();
        var files = Directory.GetFiles(_server.Folder, DatabaseFile.Name + "*");
        // Makes sure that the loop below checks at least the database itself.
        Assert.Contains(Path.Combine(_server.Folder, DatabaseFile.Name), files);
        if (OperatingSystem.IsWindows())
            return;

        foreach (var file in files)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task The_write_ahead_log_is_started_before_any_request_and_keeps_what_was_stored()
    {
        var user = (string)(await _server.LogIn())["userId"]!;
        _server.Restart();

        var log = new FileInfo(Path.Combine(_server.Folder, DatabaseFile.Name + "-wal"));
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // The log is written in the server's own time, so this looks every 20 milliseconds for at
        // most 10 seconds.
        while (!(log.Exists && log.Length > 0) && DateTime.UtcNow < deadline)
        {
            await Task.Delay(20);
            // FileInfo remembers what it first read. Without a refresh the loop would never see
            // the file grow.
            log.Refresh();
        }

        Assert.True(log.Length > 0, "The server opened its database but wrote nothing to the write-ahead log.");
        Assert.Equal(user, (string)(await _server.LogIn())["userId"]!);
        Assert.Empty(_server.Warnings);
    }

    [Theory]
    [InlineData("-shm")]
    [InlineData("")]
    public async Task A_start_waits_for_a_killed_server_that_still_holds_the_database_and_keeps_it(string suffix)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var user = (string)(await _server.LogIn())["userId"]!;
        var path = Path.Combine(_server.Folder, DatabaseFile.Name);
        // Read while the server still runs, because SQLite removes both companions when the last
        // connection closes cleanly. The callback below puts them back.
        var left = Companions.ToDictionary(companion => companion, companion => ReadShared(path + companion));
        HeldLock? held = null;
        _server.Restart(meanwhile: () =>
        {
            // As a kill leaves them: the write-ahead log and its index beside the database, and the old process's locks still on them.
            foreach (var (companion, bytes) in left)
                File.WriteAllBytes(path + companion, bytes);
            // The lock must be held before the server starts, and is let go a second later from
            // another thread. A start that did not wait would meet the lock and could not keep the
            // user.
            held = new HeldLock(path + suffix);
            _ = Task.Delay(TimeSpan.FromSeconds(1)).ContinueWith(_ => held.Dispose(), TaskScheduler.Default);
        });

        Assert.Empty(Directory.GetFileSystemEntries(_server.Folder, "*.damaged*"));
        Assert.Equal(user, (string)(await _server.LogIn())["userId"]!);
    }

    /// <summary>
    /// SQLite answers "disk I/O error" when the index of its write-ahead log cannot be made for want of room. A start waits for the
    /// room rather than being refused, and takes nothing for damage.
    /// </summary>
    [Fact]
    public async Task A_start_on_a_disk_that_is_full_for_a_moment_waits_for_room_and_keeps_the_database()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Only the administrator mounts a memory disk.");
        var disk = Directory.CreateTempSubdirectory("disk").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", disk) != 0)
            Assert.Skip("This machine does not let a memory disk be mounted.");
        List<string> warnings = [];
        try
        {
            // Closed again before the disk is filled, so that the reopening has to make the index
            // of the log anew.
            using (var database = DatabaseFile.Open(disk, warnings.Add, warnings.Add))
                database.Execute("INSERT INTO users (id, created) VALUES (42, 1)");

            var filler = Path.Combine(disk, "filler");
            using (var fill = File.Create(filler))
            {
                // The loop has no other end than the IOException of a full disk.
                try
                {
                    while (true)
                        fill.Write(new byte[64 * 1024]);
                }
                catch (IOException)
                {
                }
            }

            // Room comes back only after a second, so Open has to wait for it to find row 42
            // without a warning.
            _ = Task.Delay(TimeSpan.FromSeconds(1)).ContinueWith(_ => File.Delete(filler), TaskScheduler.Default);
            using var reopened = await Task.Run(() => DatabaseFile.Open(disk, warnings.Add, warnings.Add));

            Assert.Equal(42, reopened.QueryNumber("SELECT id FROM users"));
            Assert.Empty(warnings);
            Assert.Empty(Directory.GetFileSystemEntries(disk, "*.damaged*"));
        }
        finally
        {
            // The order matters: the disk can be unmounted only once the reopened database is
            // closed, which happens on leaving the try block, and Directory.Delete takes only an
            // empty folder that is no longer a mount point.
            Run("umount", disk);
            Directory.Delete(disk);
        }
    }

    [Fact]
    public void A_link_to_a_file_outside_the_folder_is_set_aside_and_the_file_keeps_its_mode_and_bytes()
    {
        if (OperatingSystem.IsWindows())
            return;

        var outside = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        File.WriteAllText(outside, "someone else's");
        // Wider than the owner-only mode that the server gives its own files, so a change of mode
        // made through the link would show.
        const UnixFileMode shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.SetUnixFileMode(outside, shared);
        var path = Path.Combine(_server.Folder, DatabaseFile.Name);
        try
        {
            _server.Restart(meanwhile: () =>
            {
                File.Delete(path);
                File.CreateSymbolicLink(path, outside);
            });

            // The link itself was renamed and still points to the same place.
            Assert.Equal(outside, new FileInfo(path + ".damaged1").LinkTarget);
            Assert.Equal(shared, File.GetUnixFileMode(outside));
            Assert.Equal("someone else's", File.ReadAllText(outside));
            Assert.Equal(FileKind.Regular, FileKinds.Of(path));
            Assert.Equal(1, _server.Warnings.RemoveAll(warning => warning.Contains("not a regular file")));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// Shares writing and deletion, because the running server has these files open.
    /// </summary>
    private static byte[] ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Standard error is redirected to keep a refused mount out of the test output; the exit code
    /// tells the caller enough.
    /// </summary>
    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    private static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "a pipe":
                using (var making = Process.Start("mkfifo", [path]))
                    making.WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // The random name is never created, so the link leads nowhere.
                File.CreateSymbolicLink(path, Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()));
                break;
        }

        // Checks the set-up itself: if mkfifo made no pipe, the test fails here and not later with
        // a misleading result.
        Assert.Equal(FileKind.Other, FileKinds.Of(path));
    }
}
