/*
 * Tests the town's characters from spawn to removal, and what the save keeps of their look,
 * animation and position. Spawn puts a character in town through the controller, while Portrait
 * builds one straight from its dialogue template. ObjsToState copies the live state into the save,
 * so a test calls it before it reads a changed look back through Record.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Animation;
using Brambleshire.Game.Town.Shadows;

namespace Brambleshire.Game.Tests.Town.People;

public sealed class CharacterTests : PeopleTest
{
    [Fact]
    public void SpawnsInFlightShareOneCharacterAndAnUnknownIdIsSkipped()
    {
        List<BaseCharacter?> spawned = [];
        // All three requests go out within one frame, so the second one for Pip comes while the
        // first is still in flight.
        InFrame(() => Array.ForEach(["Nobody", "Pip", "Pip"], id => Characters.SpawnCharacter(id, default, spawned.Add)));
        Run();

        Assert.Equal([null, Characters.GetCharacter("Pip")!, Characters.GetCharacter("Pip")!], spawned);
        Assert.Contains("Nobody", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void TheStillBehindWindowsLeavesOutTheCastAndTheirShadowsButNotThePassersBy()
    {
        var rambler = Outcome<BaseCharacter?>(done =>
            InFrame(() => Characters.SpawnCharacter("Rambler", new PrepareCharacterData(Place("wp_42")), done)))!;
        BaseCharacter[] people = [Spawn("Revur"), Spawn("Dog"), rambler];

        // The passer-by carries no LiveOnly mark, and its shadow below must agree with it, or the
        // still would show a shadow without a person, or the reverse.
        Assert.Equal([true, true, false], people.Select(person => person.Node.Get<LiveOnly>() is not null));
        Assert.Equal(
            [true, false], new[] { people[0], rambler }.Select(person => person.Node.GetInChildren<ParticleShadow>()!.Particle.IsLiveOnly));
    }

    [Theory]
    [InlineData("RevurView9", "Revur")]
    [InlineData("RevurView2", "Nobody")]
    public void ALookRewardForALookThatTheCastLacksIsRefusedAndNotSaved(string viewId, string humanId)
    {
        // Revur is in town with RevurView1 before the reward arrives. One row names a look that
        // Revur lacks, the other a person nobody knows; both must log one error and leave the
        // record as it was.
        Spawn();
        var special = new HumanViewRewardData { humanId = humanId, viewId = viewId };
        BaseReward.Create<HumanViewReward>(1, "HumanView", special).Receive(null);
        Step(2);
        Save.UserState.ObjsToState();

        Assert.Single(TakeErrors());
        Assert.Equal("RevurView1", Record()!.ViewId);
        Assert.DoesNotContain(viewId, Record()!.AvailableViews);
        Assert.Null(Record("Nobody"));
    }

    [Fact]
    public void APreviewIsSavedOnlyOnceItIsBought()
    {
        var revur = Spawn();
        // The preview changes only what is shown: saving straight after it still writes
        // RevurView1. AddNewView makes the look owned, and the next save writes RevurView2.
        revur.ChangeView("RevurView2", preview: true);
        Save.UserState.ObjsToState();
        Assert.Equal("RevurView1", Record()!.ViewId);

        revur.AddNewView("RevurView2", changeView: true);
        Save.UserState.ObjsToState();
        Assert.Equal("RevurView2", Record()!.ViewId);
    }

    [Fact]
    public void APortraitWearsTheSavedLookAndLeavesTheRecordsAlone()
    {
        Spawn().AddNewView("RevurView3", changeView: true);
        Save.UserState.ObjsToState();
        // With the live Revur gone, the portrait can take RevurView3 only from the record. Dotty
        // has no record and so wears DottyView1.
        Characters.DestroyCharacter("Revur");

        var (revur, dotty) = (Portrait("Revur"), Portrait("Dotty"));
        revur.Node.Require<HumanAnimatorController>().PlayAnimation(new PlayAnimData { animParamId = "Talk" });
        Run();

        Assert.True(revur.Node.Find("Figure/Head/Lips")!.IsActive);
        Assert.Equal(("RevurView3", "DottyView1"), (revur.CurrentViewId, dotty.CurrentViewId));
        // Neither the portrait nor its Talk animation may write to the record, so scene and last
        // animation stay at -1 and empty, and Dotty gains no record at all.
        Assert.Equal((-1, ""), (Record()!.SpawnToScene, Record()!.LastPlayedAnim));
        Assert.Null(Record("Dotty"));
    }

    [Fact]
    public void AConflictBringsBackOnlyThoseWhoWereInTown()
    {
        var old = Spawn();
        Spawn("Pip");
        // Pip leaves the list before the conflict is resolved, so only Revur is spawned again, as
        // a new object in place of the destroyed one.
        Characters.TryRemoveCharacterFromList("Pip");

        InFrame(() => Characters.OnConflictResolved(Save.UserState));
        Run();

        Assert.True(old.IsDestroyed);
        Assert.Equal(["Revur"], Characters.GetAllCharacters().Keys);
    }

    [Fact]
    public void APositionIsCutTowardsZeroButDoesNotCreep()
    {
        var record = new CharacterSubBlock("Revur");
        record.SetPos(new Vector3(-1.237f, 0.53f, -24.325f));
        // Each axis is kept in whole hundredths: -1.237 becomes -123, where rounding would give
        // -124. The second call stores what the first one reads back; 0.53 as a float lies just
        // below 0.53, so a bare cut could turn 53 into 52 and move the character a little at each
        // save.
        record.SetPos(record.GetPos());

        Assert.Equal((-123, 53, -2432), (record.X, record.Y, record.Z));
    }

    /// <summary>
    /// Instantiates the template without SpawnCharacter, so the result is a figure for dialogue and
    /// does not join the people in town.
    /// </summary>
    private Human Portrait(string id) => Assets.Load<Template>(Characters.GetDialogueCharacterTemplateRef(id)!.Key).Instantiate<Human>();
}
