/*
 * Checks how files are written whole, how preferences are saved and retried, and how damaged or
 * strange files are set aside. Preferences are static: Open ties them to a folder, a change is
 * written by the next frame or by Save, and Dispose lets go of the folder before deleting it. A
 * folder put at the ".tmp" path makes writes fail, as they go through that name first. What cannot
 * be read is renamed to ".damaged" and listed until TakeSetAside fetches it. MakeStrange builds
 * such things for the preferences and key file tests.
 */
using System.Diagnostics;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Timing;

namespace Brambleshire.Engine.Tests.Storage;

public sealed class StoredFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string PreferencesPath => Path.Combine(_folder, Preferences.FileName);

    public void Dispose()
    {
        Preferences.Open(null);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        var path = Path.Combine(_folder, "file");
        AtomicFile.Write(path, "old"u8);
        Directory.CreateDirectory(path + ".tmp");

        Assert.True(AtomicFile.IsFileError(Assert.ThrowsAny<Exception>(() => AtomicFile.Write(path, "new"u8))));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void AFullDiskIsToldFromADiskThatRefusesWritesOtherwise()
    {
        var path = Path.Combine(_folder, "file");
        Directory.CreateDirectory(path + ".tmp");
        // A blocked temporary file is a file error too, but must not pass for a lack of space.
        Assert.False(AtomicFile.IsNoSpace(Assert.ThrowsAny<Exception>(() => AtomicFile.Write(path, "new"u8))));

        // The system's own answer for a full disk, not a stand-in for it.
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        var full = Assert.ThrowsAny<Exception>(() => File.WriteAllBytes("/dev/full", [1]));
        Assert.True(AtomicFile.IsFileError(full) && AtomicFile.IsNoSpace(full), full.ToString());
    }

    [Fact]
    public void PreferencesSurviveReopeningAndOnlyTheOwnerCanReadThem()
    {
        Preferences.Open(_folder);
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 0.25f);
        Preferences.SetString("text", "12");
        Preferences.SetInt("gone", 1);
        Preferences.DeleteKey("gone");
        Preferences.Save();
        // Opening again reads the values from the disk, not from memory.
        Preferences.Open(_folder);

        Assert.Equal((-7, 0.25f, "12"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // A string is not turned into a number: "12" gives the caller's default.
        Assert.Equal(5, Preferences.GetInt("text", 5));
        Assert.False(Preferences.HasKey("gone"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesPath));
    }

    [Fact]
    public void APreferenceReachesTheDiskWithTheFrameThatChangedIt()
    {
        Preferences.Open(_folder);
        Preferences.SetInt("kept", 1);
        FrameLoop.Step();
        Assert.Contains("\"kept\": 1", File.ReadAllText(PreferencesPath));

        // With the file gone, a write of any kind would bring it back. Setting the same value
        // counts as no change, so it stays away.
        File.Delete(PreferencesPath);
        Preferences.SetInt("kept", 1);
        FrameLoop.Step();
        Assert.False(File.Exists(PreferencesPath), "a frame without a change writes nothing");
    }

    [Fact]
    public void APreferenceThatTheDiskRefusesIsTriedAgainAtTheNextChangeNotInEveryFrame()
    {
        var said = new StringWriter();
        var stderr = Console.Error;
        Console.SetError(said);
        try
        {
            Preferences.Open(_folder);
            // The first frame's write fails and prints one line; the four frames after it must
            // neither retry nor print.
            Directory.CreateDirectory(PreferencesPath + ".tmp");
            Preferences.SetInt("a", 1);
            for (var frame = 0; frame < 5; frame++)
                FrameLoop.Step();
            Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

            Directory.Delete(PreferencesPath + ".tmp");
            // The obstacle is gone, but nothing has changed, so this frame does not write. The
            // change to b then saves a along with it.
            FrameLoop.Step();
            Assert.False(File.Exists(PreferencesPath));
            Preferences.SetInt("b", 2);
            FrameLoop.Step();
        }
        finally
        {
            Console.SetError(stderr);
        }

        Preferences.Open(_folder);
        Assert.Equal((1, 2), (Preferences.GetInt("a"), Preferences.GetInt("b")));
    }

    [Fact]
    public void APreferenceThatTheDiskRefusedReachesItOnceThereIsRoomWithNoFurtherChange()
    {
        var stderr = Console.Error;
        Console.SetError(TextWriter.Null);
        try
        {
            Preferences.Open(_folder);
            Directory.CreateDirectory(PreferencesPath + ".tmp");
            Preferences.SetInt("kept", 1);
            FrameLoop.Step();
            Directory.Delete(PreferencesPath + ".tmp");
            FrameLoop.Step();
            Assert.False(File.Exists(PreferencesPath), "not tried again in the very next frame");

            // A crash now, long after the disk had room again, would otherwise lose the setting.
            for (var second = 0; second < 6; second++)
                FrameLoop.Step(1);
        }
        finally
        {
            Console.SetError(stderr);
        }

        Assert.Contains("\"kept\": 1", File.ReadAllText(PreferencesPath));
    }

    [Fact]
    public void EveryDamagedPreferencesFileIsKept()
    {
        // The fourth is sound JSON with a value that is no setting, and the fifth is sound too but
        // holds over 1 MB. The good "a" is not taken from them either: a file counts as a whole or
        // not at all.
        string[] damaged = ["", """{"a":1,""", "[]", """{"a":1,"b":{}}""", $$"""{"a":1,"b":"{{new string('b', 1024 * 1024)}}"}"""];
        foreach (var text in damaged)
        {
            File.WriteAllText(PreferencesPath, text);
            Preferences.Open(_folder);
            Assert.False(Preferences.HasKey("a"));
        }

        // Each file gets a name of its own, and the names sort in the order of damage; nothing is
        // overwritten or altered.
        Assert.Equal(damaged, Directory.GetFiles(_folder, "*.damaged*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("endless device")]
    [InlineData("broken link")]
    [InlineData("link to a plain file")]
    [InlineData("too long")]
    public async Task WhatIsNotAPlainFileOfItsSizeIsRefusedAndSetAside(string kind)
    {
        // Pipes and /dev/zero do not exist on Windows, and links there can need special rights.
        if (OperatingSystem.IsWindows() && kind != "folder" && kind != "too long")
            return;

        MakeStrange(PreferencesPath, kind);
        // Empties the list, so that the check below sees only what this test set aside.
        _ = StoredFile.TakeSetAside();
        // A hang fails the test as a time-out.
        await Task.Run(() => Preferences.Open(_folder)).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.False(StoredFile.IsThere(PreferencesPath));
        Assert.Equal([PreferencesPath + ".damaged"], StoredFile.TakeSetAside());
        // The thing was moved as it is, so it is just as unreadable under its new name.
        Assert.Throws<UnreadableFileException>(() => StoredFile.Read(PreferencesPath + ".damaged", 1024));

        // The next save makes a file of its own, and what a link led to is left as it was.
        Preferences.SetInt("a", 1);
        Preferences.Save();
        Assert.True(FileKind.IsPlainFile(PreferencesPath));
        // The link itself was renamed, so the save did not write through it.
        if (kind == "link to a plain file")
            Assert.Equal("{}", File.ReadAllText(PreferencesPath + ".elsewhere"));
    }

    [Fact]
    public void APlainFileIsReadWholeALinkToOneIsNoFileAndNothingIsNoFile()
    {
        var path = Path.Combine(_folder, "file");
        File.WriteAllBytes(path, [1, 2, 3]);
        File.CreateSymbolicLink(path + ".link", path);

        // The limit includes the exact length: 3 bytes pass with a limit of 3. A missing file
        // gives null, while a link is refused even if it leads to a plain file.
        Assert.Equal([1, 2, 3], StoredFile.Read(path, 3));
        Assert.Throws<UnreadableFileException>(() => StoredFile.Read(path + ".link", 3));
        Assert.Null(StoredFile.Read(Path.Combine(_folder, "none"), 3));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("endless device")]
    [InlineData("broken link")]
    [InlineData("link to a plain file")]
    [InlineData("sparse")]
    [InlineData("not a key")]
    public async Task AKeyFileThatHoldsNoKeyIsSetAsideAsItIsAndANewKeyIsKept(string kind)
    {
        if (OperatingSystem.IsWindows() && kind != "folder" && kind != "sparse" && kind != "not a key")
            return;

        var path = Path.Combine(_folder, "server.key");
        MakeStrange(path, kind);
        _ = StoredFile.TakeSetAside();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        var key = await Task.Run(() => KeyFile.ReadOrMake(path)).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        // Counts all threads, as the reading runs on another one. A sparse file of 2 GB read into
        // memory would go far past the 16 MB.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 16 * 1024 * 1024);
        Assert.Matches("^[0-9a-f]{64}$", key);
        Assert.Equal([path + ".damaged"], StoredFile.TakeSetAside());
        // The second call must read the key that the first one stored.
        Assert.Equal(key, KeyFile.ReadOrMake(path));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void AKeptKeyStaysAndOneThatCannotBeReplacedIsOnlySetAside()
    {
        var path = Path.Combine(_folder, "server.key");
        // A key given by hand need not have the form of a made one; only the line end is trimmed.
        File.WriteAllText(path, "a key given by hand\n");
        Assert.Equal("a key given by hand", KeyFile.ReadOrMake(path, isReplaceable: false));

        MakeStrange(path + ".new", "not a key");
        File.Move(path + ".new", path, overwrite: true);
        _ = StoredFile.TakeSetAside();
        // A key that may not be replaced gives an error instead of a new one. The bad file is
        // still moved away, so the path is left empty.
        Assert.Throws<UnreadableFileException>(() => KeyFile.ReadOrMake(path, isReplaceable: false));
        Assert.Equal([path + ".damaged"], StoredFile.TakeSetAside());
        Assert.False(StoredFile.IsThere(path));
    }

    /// <summary>Puts at the path something that a careless or hostile hand could leave there.</summary>
    private static void MakeStrange(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                // Opening a pipe to read blocks until someone writes to it, which is why the tests
                // set a time limit.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "folder":
                // The folder has something in it, so it cannot simply be removed as an empty one.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "broken link":
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case "sparse":
                using (var sparse = File.Create(path))
                    sparse.SetLength(2L * 1024 * 1024 * 1024);
                break;
            case "not a key":
                File.WriteAllBytes(path, [0x6b, 0x00, 0xff, 0x0a, 0x79]);
                break;
            case "link to a plain file":
                File.WriteAllText(path + ".elsewhere", "{}");
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            default:
                // Meant for "too long": valid JSON of over 2 MB, so only its size can be the
                // reason for refusal. A misspelt kind would also end up here.
                File.WriteAllText(path, $$"""{"a":"{{new string('a', 2 * 1024 * 1024)}}"}""");
                break;
        }
    }
}
