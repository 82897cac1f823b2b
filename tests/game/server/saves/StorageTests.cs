/*
 * Checks how SaveController puts the player's record on disk: how often, what happens to a file it
 * cannot read or write, and what it stores during a quest. Tests change State, ask for a save and
 * let time pass, then compare with Stored. Each test calls Launch itself, because some have to
 * prepare the disk or register a service first.
 */
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Services;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Server.Saves;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Tests.Server.Saves;

public sealed class StorageTests : SavedGameTest
{
    private static string SavePath => StorageController.SavePath;

    /// <summary>
    /// A new controller reads the file each time, so this shows what is on disk and not what State
    /// holds.
    /// </summary>
    private static UserState Stored => new StorageController().GetUserState()!;

    [Fact]
    public void ReadingTwiceKeepsANewRecord()
    {
        Launch();
        State.BundleVersion = 4;
        // Nothing has been saved yet, so reading again must not replace the record with another
        // new one.
        Saves.ReadUserState();

        Assert.Equal(4, State.BundleVersion);
    }

    [Fact]
    public void DeferredSavesAreWrittenAtMostOnceASecond()
    {
        Launch();
        var written = new HashSet<int>();
        for (var frame = 0; frame < 150; frame++)
        {
            State.CollectedStoryStars++;
            Saves.SaveUserState();
            Step();
            written.Add(Stored.CollectedStoryStars);
        }

        // 150 requests leave only three different values on disk. The second that passes next lets
        // the last request through, with all 150 stars.
        Assert.Equal(3, written.Count);
        Pass(1);
        Assert.Equal(150, Stored.CollectedStoryStars);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreadableFileIsKeptAndTold(bool isFolder)
    {
        if (isFolder)
            Directory.CreateDirectory(Path.Combine(SavePath, "inside"));
        else
            File.WriteAllText(SavePath, "not a save");
        // Empties the list of files set aside earlier, so that only this test's is found below.
        _ = StoredFile.TakeSetAside();
        Launch();
        Saves.SaveUserState(immediately: true);

        Assert.Contains("Cant parse iser state!", Assert.Single(TakeErrors()));
        Assert.Equal([SavePath + ".damaged"], StoredFile.TakeSetAside());
        Assert.Equal(isFolder, Directory.Exists(SavePath + ".damaged"));
        Assert.True(Stored.IsFirstLaunch());
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveWholeAndIsTriedAgainUntilItSucceeds()
    {
        Launch();
        State.CollectedStoryStars = 1;
        Saves.SaveUserState(immediately: true);
        // A folder of this name blocks the temporary file that a save needs, so the write fails
        // while the old save is still whole.
        Directory.CreateDirectory(SavePath + ".tmp");
        State.CollectedStoryStars = 2;
        Saves.SaveUserState(immediately: true);
        Pass(6);

        Assert.Empty(TakeErrors());
        Assert.Equal(1, Stored.CollectedStoryStars);
        Assert.True(Saves.IsUnsaved);
        Assert.True(App.HoldsQuit?.Invoke());

        // No new save is asked for after this: the pending one is tried again by itself.
        Directory.Delete(SavePath + ".tmp");
        Pass(6);
        Assert.Equal(2, Stored.CollectedStoryStars);
        Assert.False(App.HoldsQuit?.Invoke());
    }

    [Fact]
    public void CharactersAreStoredAsTheyWereBeforeTheQuestThatIsPlaying()
    {
        var story = new Story();
        Locator.Register<IStoryProgress>(story);
        Launch();
        State.CharactersBlock.AddCharacterSaveData(new CharacterSubBlock("Revur"));
        State.HoldStateForQuest();
        story.IsPlayingNow = true;
        // Despite its name this keeps the record and sets its SpawnToScene to -1. While the quest
        // plays, the file gets the characters as they were at HoldStateForQuest, with 1.
        State.CharactersBlock.RemoveCharacterSaveDataSafe("Revur");
        Saves.SaveUserState(immediately: true);
        Assert.Equal(1, Stored.CharactersBlock.Characters[0].SpawnToScene);

        story.IsPlayingNow = false;
        Saves.SaveUserState(immediately: true);
        Assert.Equal(-1, Stored.CharactersBlock.Characters[0].SpawnToScene);
    }

    [Fact]
    public void EachEnvironmentHasItsOwnSession()
    {
        Launch(environment: Environments.Develop);
        new StorageController().SaveSession("develop");
        Launch(environment: Environments.Production);
        Assert.Null(new StorageController().GetSession());

        Launch(environment: Environments.Develop);
        Assert.Equal("develop", new StorageController().GetSession());
    }

    private sealed class Story : IStoryProgress
    {
        public IEnumerable<int> QuestCountsByLocation => [];

        public bool IsPlayingNow { get; set; }

        public int GetCurrentLocationIndex() => 0;
    }
}
