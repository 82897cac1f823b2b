/*
 * Tests icons that fly to a target in batches, the curve they follow, and a title whose letters
 * appear in turn. Flight describes one icon's trip and notes where each copy lands in _landings.
 * EndBatch notes how many had landed when the batch reported its end, so one entry in _batchEnds
 * proves both the single callback and the count. Time must pass between Fly and the checks.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Tests.Ui;

public class FlightTests : EngineTest
{
    /// <summary>The space that a title leaves between its letters, unless it says otherwise.</summary>
    private const float Spacing = 20;

    private readonly FlyElementsController _flights;
    private readonly Node _icon;
    private readonly Node _target;
    private readonly List<Vector3> _landings = [];
    private readonly List<int> _batchEnds = [];

    public FlightTests()
    {
        _flights = Assets.Load<Template>("ui/fly/FlyElementsController").Instantiate<FlyElementsController>();
        _icon = new Node("Icon") { Position = new Vector3(-3, -2, 0) };
        _target = new Node("Target") { Position = new Vector3(4, 3, 0) };
    }

    [Fact]
    public void EveryPresetLandsTenIconsOnAMovingTargetAndClearsUp()
    {
        foreach (var preset in Assets.LoadAll<FlySet>("ui/fly/presets"))
        {
            // The controller and both lists are shared by all presets, so the lists are emptied
            // before each one.
            _landings.Clear();
            _batchEnds.Clear();
            _flights.Fly(Flight(), preset.id, 10, EndBatch);
            Pass(0.2);
            // Moves the target while icons are in the air; they must land where it is now, not
            // where it was at the start.
            _target.Position += new Vector3(0.25f, 0, 0);
            Pass(3);

            // Ten landings are checked first, since the check of every landing place below would
            // also pass on an empty list.
            Assert.Equal([10], _batchEnds);
            Assert.All(_landings, place => Assert.Equal(0, Vector3.Distance(place, _target.Position), 0.001f));
            Assert.Empty(_flights.Node.Children);
            Assert.Null(Scene.Find<FlyElements>());
        }
    }

    /// <summary>
    /// A count of 0 in the call leaves the number to the preset. A maximum of 3 gives three icons,
    /// and a maximum of 0 still gives one. With flights of 0.05 s the first icon lands before
    /// another is in the air, so the batch ends at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(0, 1, 1)]
    [InlineData(3, 0.05f, 1)]
    public void ThePresetChoosesTheCountAndABatchEndsOnceNothingFlies(int most, float duration, int expected)
    {
        _flights.Fly(Flight(), new FlySet { maxSpawnCount = most, duration = duration }, 0, EndBatch);
        Pass(2);
        Assert.Equal([expected], _batchEnds);
        Assert.Empty(_flights.Node.Children);
    }

    [Fact]
    public void AMissingPresetOrALostTargetStillCallsBack()
    {
        _flights.Fly(Flight(), "nothing", 2, EndBatch);
        _flights.Fly(Flight(), "default", 2, EndBatch);
        Pass(0.2);
        // Both icons must still reach their end callback without a target, which gives the 2. The
        // missing preset called back before anything had landed, which gives the 0.
        _target.Destroy();
        Step(2);
        Assert.Equal([0, 2], _batchEnds);
    }

    [Fact]
    public void APathBendsLeftByItsCurveAndDeepensWithHeight()
    {
        var path = new FlyMoveCurveSet { curve = Engine.Motion.Curve.Through(0.25f) };
        path.Init(Vector3.Zero, new Vector3(0, 4, 2));
        // Halfway from the origin to (0, 4, 2) is (0, 2, 1). The curve pushes it left by 0.25 of
        // the 4 units travelled on the plane, which gives x = -1; the depth does not add to that
        // push.
        Assert.Equal(new Vector3(-1, 2, 1), path.Evaluate(0.5f, Vector3.Zero));
    }

    [Fact]
    public void ATitleShowsItsLettersInTurnInARowOnAnArc()
    {
        var title = Build("""
            DynamicAnimatedText:
              { localizedText: Well done, symbolTemplate: Letter, arcCurve: [0, 1, 0], onAnimationFinish: Done:SetActive(true) }
            children: [{ name: Letter, Label: {} }, { name: Done, active: false }]
            """);
        Pass(1);
        // The text has nine letters counting the space, so at most eight means that the title is
        // still being written, and Done must wait for the last one.
        Assert.InRange(title.GetAllInChildren<Label>().Count, 1, 8);
        Assert.False(title.Find("Done")!.IsActive);
        Pass(1);

        var letters = title.GetAllInChildren<Label>();
        Assert.Equal("Well done", string.Concat(letters.Select(letter => letter.Text)));
        // Letter 4 is the middle one of nine, where the arc 0, 1, 0 is at its highest.
        Assert.True(letters[4].Node.LocalPosition.Y > letters[0].Node.LocalPosition.Y);
        // The row starts half its width to the left, each letter placed by its centre, and so ends a letter short of the right.
        var row = letters.Sum(letter => letter.Node.Size.X + Spacing);
        Assert.Equal(-row / 2, letters[0].Node.LocalPosition.X, 0.01);
        Assert.Equal(row / 2 - letters[^1].Node.Size.X - Spacing, letters[^1].Node.LocalPosition.X, 0.01);
        Assert.True(title.Find("Done")!.IsActive);
        Assert.Empty(_flights.Node.Children);
    }

    /// <summary>
    /// The callback receives the flying copy, not _icon. Its position is noted before the copy is
    /// destroyed.
    /// </summary>
    private FlyElement<Node, Node> Flight() => new(_icon, _target, onEnd: (copy, _) =>
    {
        _landings.Add(copy.Position);
        copy.Destroy();
    });

    private void EndBatch() => _batchEnds.Add(_landings.Count);
}
