/*
 * Runs the same two landings on three goal panels and compares the clips heard after each. The
 * constructor sets up what the landings need, an audio manager and the controller that flies the
 * icons, and Dispose takes the audio manager away again.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Game.EventModes.Common.Mechanics;
using Brambleshire.Game.EventModes.GoldenFever;
using Brambleshire.Game.EventModes.Halloween;
using Brambleshire.Game.EventModes.VegetableSeason;
using Brambleshire.Game.Frame.Audio;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Tests.EventModes;

/// <summary>Which clip a one-counter panel plays as icons land on it: the pumpkins' at every landing, golden fever's at the goal, most none.</summary>
public sealed class GoalPanelClipTests : EngineTest
{
    public GoalPanelClipTests()
    {
        // The audio manager is loaded from content written for the test, which uses the game's own
        // sounds config.
        WriteContent("test/Audio", "AudioManager: { soundsConfig: frame/SoundsConfig, maxSoundsCount: 3 }");
        Managers.AudioManager = Assets.Load<AudioManager>("test/Audio");
        Assets.Load<Template>("ui/fly/FlyElementsController").Instantiate();
    }

    public override void Dispose()
    {
        // The manager is held in a static member that outlives the test, so it is cleared before
        // the base class cleans up.
        Managers.AudioManager = null!;
        base.Dispose();
    }

    [Fact]
    public void VegetablesPlayNothing() =>
        Assert.Equal(["", ""], Landings<VegetablesGoalPanel, Vegetable>("vegetable_season/round#goal", "vegetable_season/round#vegetable"));

    /// <summary>
    /// The first stone brings half of the goal and stays silent; the second meets it and sets off
    /// the clip.
    /// </summary>
    [Fact]
    public void StonesCheerAtTheGoalOnly() =>
        Assert.Equal(["", "completedTask"], Landings<StonesGoalPanel, Stone>("golden_fever/round#goal", "golden_fever/round#stone"));

    [Fact]
    public void PumpkinsPlayAClipAtEveryLanding() =>
        Assert.Equal(["collected", "completedTask"], Landings<PumpkinGoalPanel, Pumpkin>("halloween/round#card", "halloween/round#pumpkin"));

    /// <summary>The last clip played after each of two landings, of which the second meets the goal.</summary>
    private static List<string> Landings<TPanel, TElement>(string panelPath, string elementPath)
        where TPanel : CounterGoalPanel<TElement>
        where TElement : BaseMechanicElement
    {
        var panel = Assets.Load<Template>($"event_modes/{panelPath}").Instantiate().GetInChildren<TPanel>()!;
        var element = Assets.Load<Template>($"event_modes/{elementPath}").Instantiate<TElement>();
        // The goal is twice the points of one element, so the second landing meets it whatever an
        // element is worth.
        panel.GoalProgresses[0].Init(goalId: 0, goalCount: 2 * element.Points, icon: null);
        Step();

        List<string> playing = [];
        for (var landing = 0; landing < 2; landing++)
        {
            panel.OnGoalItemCollected(element);
            // The icon needs time to fly; without this wait the clip would be read before the
            // landing.
            Pass(3);
            playing.Add(panel.myAnimation.Current);
        }

        return playing;
    }
}
