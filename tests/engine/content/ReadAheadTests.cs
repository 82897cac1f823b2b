/*
 * Tests how ContentFiles.Waves orders files for reading ahead: each wave holds the files named by
 * the wave before, starting from the given names. The set passed in lists what may be read, and it
 * shrinks as files are handed out.
 */
using Brambleshire.Engine.Content;

namespace Brambleshire.Engine.Tests.Content;

public class ReadAheadTests : EngineTest
{
    [Fact]
    public void WavesFollowWhatEachFileNamesOnceEachAndLeaveTheRest()
    {
        WriteContent("ahead/start", """
            children:
              - { use: ahead/kit/button, with: { text: ahead/start } }
              - { Sounds: { clips: [ahead/clips#open, "ahead/clips#close", ahead/missing, 12] } }
            """);
        WriteContent("ahead/kit/button", "children: [{ use: ahead/kit/frame }, { use: ahead/start }]");
        WriteContent("ahead/clips", "library: { open: { Clip: { next: ahead/kit/frame } }, close: { Clip: {} } }");
        WriteContent("ahead/kit/frame", "children: [{ use: ahead/kit/frame }]");
        WriteContent("ahead/broken", "children: [");
        WriteContent("ahead/apart", "size: [1, 2]");
        var files = new HashSet<string>(["ahead/start", "ahead/kit/button", "ahead/clips", "ahead/kit/frame", "ahead/broken", "ahead/apart"]);

        var waves = ContentFiles.Waves(["ahead/start", "ahead/missing", "ahead/apart"], files)
            .Select(wave => wave.Order(StringComparer.Ordinal).ToList()).ToList();

        // The start names kit/button and clips, and both of those name kit/frame. A part after #
        // is cut off, so clips comes once though named twice. Missing is not in the set, and names
        // already handed out, such as start or a frame naming itself, open no further wave.
        Assert.Equal<List<string>>([["ahead/apart", "ahead/start"], ["ahead/clips", "ahead/kit/button"], ["ahead/kit/frame"]], waves);
        // Nothing names broken, so it alone stays in the set, its bad text never mattering.
        Assert.Equal(["ahead/broken"], files.Order(StringComparer.Ordinal));
        // The start has left the set by now, so asking again gives no waves.
        Assert.Empty(ContentFiles.Waves(["ahead/start"], files));
        Assert.Empty(ContentFiles.Waves([], files));
    }
}
