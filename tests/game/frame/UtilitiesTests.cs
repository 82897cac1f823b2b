/*
 * Checks the small helpers for timer texts, game pages, weighted picks, dates, device ids,
 * scrolling and random ranges. Most tests compare one call with a fixed result. The device id
 * tests work on a real file in the game's data folder, and look at the file and the list of
 * set-aside files as well as at the returned id.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Engine.Text;
using Brambleshire.Engine.Timing;
using Brambleshire.Engine.Ui.Widgets;
using Brambleshire.Game.Frame.Utilities;

namespace Brambleshire.Game.Tests.Frame;

public sealed class UtilitiesTests : EngineTest
{
    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, of which the last two are dropped. A
    /// zero second unit is kept, as in "1h 0m", and below a minute a single unit is left.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h")]
    [InlineData(3600, "1h 0m")]
    [InlineData(3599, "59m 59s")]
    [InlineData(59, "59s")]
    [InlineData(0, "0s")]
    public void ATimerShowsItsTwoLargestUnits(int seconds, string text) => Assert.Equal(text, TextUtils.SecondsToText(seconds));

    [Theory]
    [InlineData("help", "ru", "frame/documents/ru/help.html")]
    [InlineData("privacy", "de", "frame/documents/en/privacy.html")]
    [InlineData("nowhere", "en", null)]
    [InlineData("https://example.org/help", "en", null)]
    public void AGamePageIsFoundInThePlayersLanguageElseInEnglish(string link, string language, string? page)
    {
        // A link may be refused by IsDocument or have no file to locate; both count as no page.
        // The German case shows the fallback to the English folder.
        var file = Documents.IsDocument(link) ? Documents.Locate(link, language) : null;
        if (page is null)
            Assert.Null(file);
        else
            Assert.EndsWith(page, file?.Replace('\\', '/'));
    }

    [Fact]
    public void ATimerSpeaksThePlayersLanguage()
    {
        // Two formats are enough here: 90061 uses the one for days and 59 the one for seconds.
        Texts.Use(new Dictionary<string, string> { ["TimerFormat.Days"] = "{0}д {1}ч", ["TimerFormat.Seconds"] = "{0}с" });

        Assert.Equal("1д 1ч", TextUtils.SecondsToTextLocalized(90061));
        Assert.Equal("59с", TextUtils.SecondsToTextLocalized(59));
    }

    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 0, 5, 0 }, 1)]
    [InlineData(new[] { 0, 0, 7 }, 2)]
    [InlineData(new[] { 4 }, 0)]
    public void AWeightedPickNeverLandsOnAWeightOfNothing(int[] weights, int expected)
    {
        var items = weights.Select(weight => new[] { weight }).ToList();
        // Twenty seeds make a pick of a zero weight unlikely to slip by. Each list has at most one
        // positive weight, so one index is right whatever the draw, and an empty list gives -1.
        for (var seed = 0; seed < 20; seed++)
        {
            Chance.Seed(seed);
            Assert.Equal(expected, items.GetRandomIndex(item => item[0]));
        }
    }

    [Fact]
    public void DatesAndDurationsConvert()
    {
        Assert.Equal(1707436800, DateTimeUtils.ParceDateString("2024-02-09"));
        // Month and day need two digits; other text gives 0 instead of an exception.
        Assert.Equal(0, DateTimeUtils.ParceDateString("2024-2-9"));
        Assert.Equal(new DateTime(2024, 2, 29), DateTimeUtils.ParseIntDate(20240229));
        // 3725 is 3600 + 2 * 60 + 5, and the parts are not padded with zeros.
        Assert.Equal("1:2:5", DateTimeUtils.GetFormattedString("{0}:{1}:{2}", 3725));
    }

    [Fact]
    public void TheDeviceIdOutlivesThePreferences()
    {
        var id = AppUtils.ReadOrMakeDeviceId(App.DataFolder);

        // The id has its own file, so clearing the preferences must not lead to a new one.
        Preferences.DeleteAll();
        Pass(1);

        Assert.Equal(id, AppUtils.ReadOrMakeDeviceId(App.DataFolder));
        Assert.Equal(id, File.ReadAllText(Path.Combine(App.DataFolder, "device_id")));
    }

    [Fact]
    public void EachNewDeviceIdIsUnguessableAndOnlyItsOwnerReadsIt()
    {
        Chance.Seed(1);
        var first = AppUtils.ReadOrMakeDeviceId(App.DataFolder);
        var other = Directory.CreateTempSubdirectory().FullName;
        // The same seed is set before both calls. Ids drawn from Chance would come out equal, so
        // their difference shows another source. The second folder is needed because the first
        // would return its stored id.
        Chance.Seed(1);
        var second = AppUtils.ReadOrMakeDeviceId(other);
        Directory.Delete(other, recursive: true);

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.NotEqual(first, second);
        Assert.DoesNotContain(AppUtils.ZERO_ANDROID_DEVICE_ID, first);
        // Unix file modes are not supported on Windows, so the check for owner-only access is left
        // out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(App.DataFolder, "device_id")));
    }

    [Theory]
    [InlineData("00000000000000000000000000000000_1767000000000", true, false)]
    [InlineData("0123456789abcdef0123456789abcdef\n", true, false)]
    [InlineData(" ", false, false)]
    [InlineData("someone else's id", false, true)]
    public void AKeptDeviceIdStaysAndADamagedOneIsSetAside(string kept, bool stays, bool isSetAside)
    {
        var path = Path.Combine(App.DataFolder, "device_id");
        File.WriteAllText(path, kept);
        // Empties the list of set-aside files, so the later call reports what this test caused.
        _ = StoredFile.TakeSetAside();

        var id = AppUtils.ReadOrMakeDeviceId(App.DataFolder);

        Assert.Equal(stays, id == kept.Trim());
        Assert.Equal(isSetAside ? [path + ".damaged"] : [], StoredFile.TakeSetAside());
        // An accepted id is trimmed when returned, but its file is left as it was, line break
        // included. Blank text is replaced without a copy, while other unusable text is moved to a
        // .damaged file first.
        Assert.Equal(stays ? kept : id, File.ReadAllText(path));
    }

    [Fact]
    public void ADeviceIdThatCannotBeReadIsSetAsideAndToldOfAsADamagedOneIs()
    {
        if (OperatingSystem.IsWindows())
            return;

        var path = Path.Combine(App.DataFolder, "device_id");
        const string kept = "0123456789abcdef0123456789abcdef";
        File.WriteAllText(path, kept);
        File.SetUnixFileMode(path, UnixFileMode.None);
        _ = StoredFile.TakeSetAside();

        // An administrator on Unix can read a file whatever its mode, so the call has to run
        // without those rights for the read to fail.
        var id = Unprivileged.Run(() => AppUtils.ReadOrMakeDeviceId(App.DataFolder));

        Assert.NotEqual(kept, id);
        Assert.Equal([path + ".damaged"], StoredFile.TakeSetAside());
        Assert.Equal(kept, File.ReadAllText(path + ".damaged"));
        Assert.Equal(id, File.ReadAllText(path));
        // A second call returns the same id, which shows that the replacement was stored and can
        // be read.
        Assert.Equal(id, AppUtils.ReadOrMakeDeviceId(App.DataFolder));
    }

    [Theory]
    [InlineData(1000, 0.75f)]
    [InlineData(200, 1f)]
    public void FocusCentresAnItemUnlessTheContentFits(float contentHeight, float position)
    {
        // The item's centre lies 300 below the top and half the view is 100, so the content moves
        // by 200. Of the 800 it can scroll, that is 0.25, or position 0.75 counted from the
        // bottom. Content of 200 fits the view and stays put.
        var scroll = Build($$"""
            size: [100, 200]
            ScrollView: {}
            children:
              - name: Content
                anchor: top
                pivot: top
                size: [100, {{contentHeight}}]
                children: [{ name: Item, anchor: top, at: [0, -300], size: 50 }]
            """).Require<ScrollView>();
        var top = scroll.Content.AnchoredPosition.Y;

        scroll.FocusOnItem(0);
        // There is no item 5. The call comes after the valid one to show that it neither throws
        // nor moves the content.
        scroll.FocusOnItem(5);

        Assert.Equal((1 - position) * (contentHeight - 200), scroll.Content.AnchoredPosition.Y - top, 0.01f);
    }

    /// <summary>
    /// A hundred draws from three values make a missing one practically impossible, so the sorted
    /// distinct values show both ends and nothing outside them.
    /// </summary>
    [Fact]
    public void ARangeOfWholeNumbersIncludesBothEnds() =>
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => new MinMaxValueInt(2, 4).GetRandom()).Distinct().Order());
}
