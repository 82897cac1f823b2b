/*
 * Checks that ContentCheck.Unnamed reports the art and sounds under a root that no lookup has
 * asked for.
 */
using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Tests.Content;

public class ContentCheckTests : EngineTest
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""";

    [Fact]
    public void ArtAndSoundsThatNothingLoadedAreLeftOver()
    {
        var root = ContentFiles.Roots[^1];
        // A real sound is copied, since the named copy has to load; the picture can be a minimal
        // one.
        var sound = ContentFiles.Locate("kit/sounds/click", ".ogg")!;
        Directory.CreateDirectory(Path.Combine(root, "board", "sounds"));
        foreach (var name in (string[])["named", "stray"])
        {
            File.WriteAllText(Path.Combine(root, "board", name + ".svg"), Picture);
            File.Copy(sound, Path.Combine(root, "board", "sounds", name + ".ogg"));
        }

        // These two lookups are all that sets the named pair apart from the stray pair.
        Assert.NotNull(Assets.Find<Sprite>("board/named"));
        Assert.NotNull(Assets.Find<Sound>("board/sounds/named"));

        // A fault begins with the path and a colon, so only the part before it is compared, sorted
        // because the order of reporting is not under test.
        Assert.Equal(["board/sounds/stray.ogg", "board/stray.svg"], ContentCheck.Unnamed(root).Select(fault => fault.Split(':')[0]).Order());
    }
}
