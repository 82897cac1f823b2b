/*
 * Tests a goal panel with several counters, one for each wanted kind, where a kind may have more
 * than one counter or none. The constructor sets up sound, icon flights and the goals 4, 1, 4; the
 * tests then collect items and compare the stored counts with the labels on screen. Stored counts
 * change at once, labels when the icon lands.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Ui;
using Brambleshire.Game.EventModes.RevurPlace;
using Brambleshire.Game.Frame.Audio;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Tests.EventModes;

public sealed class KindsGoalPanelTests : EngineTest
{
    private readonly ClothesGoalPanel _panel;

    public KindsGoalPanelTests()
    {
        WriteContent("test/Audio", "AudioManager: { soundsConfig: frame/SoundsConfig, maxSoundsCount: 3 }");
        Managers.AudioManager = Assets.Load<AudioManager>("test/Audio");
        Assets.Load<Template>("ui/fly/FlyElementsController").Instantiate();
        _panel = Assets.Load<Template>("event_modes/revur_place/round#goal").Instantiate<ClothesGoalPanel>();

        // Kind 4 has two counters, and kind 0 none.
        _panel.SetGoals([4, 1, 4], kind => kind + 1);
        Step();
    }

    public override void Dispose()
    {
        // The audio manager is static and would otherwise stay set for later tests.
        Managers.AudioManager = null!;
        base.Dispose();
    }

    /// <summary>
    /// Kind 1 goes to its own counter. Kind 4 has counters 0 and 2 and goes to the last of them,
    /// and kind 0, which has none, falls to counter 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(0, 0)]
    public void AnItemCountsAtOnceAndItsIconLandsOnItsOwnCounter(int kind, int counter)
    {
        var thing = Assets.Load<Template>("event_modes/revur_place/round#thing").Instantiate<Thing>();
        thing.SetKind(kind);

        _panel.OnGoalItemCollected(thing);
        var counts = _panel.GoalProgresses.Select(progress => progress.CollectedGoalItems);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(index => index == counter ? 1 : 0)], counts);
        // The stored count is already 1 here, while the label still shows 0 because the icon is in
        // flight.
        Assert.Equal($"0/{_panel.GoalProgresses[counter].NeedGoalItemsCount}", CountOf(counter));

        Pass(3);
        Assert.Equal($"1/{_panel.GoalProgresses[counter].NeedGoalItemsCount}", CountOf(counter));
        // The landing effect must stand on the icon of the counter that took the item.
        Assert.Equal(_panel.Node.Find($"Goal{counter}/Icon")!.Position, _panel.Node.Find("Landing")!.Position);
    }

    [Fact]
    public void TheCountersShowTheirKindsAndNeeds()
    {
        // The need is the kind plus one, as set in the constructor: kind 4 needs 5 and kind 1
        // needs 2.
        Assert.Equal([(4, 5), (1, 2), (4, 5)], _panel.GoalProgresses.Select(progress => (progress.GoalId, progress.NeedGoalItemsCount)));
        Assert.Equal(["0/5", "0/2", "0/5"], Enumerable.Range(0, 3).Select(CountOf));
        Assert.Same(_panel.IconOf(1), _panel.GoalProgresses[1].GoalIcon.Sprite);
    }

    private string CountOf(int counter) => _panel.Node.Find($"Goal{counter}/Count")!.Require<Label>().Text;
}
