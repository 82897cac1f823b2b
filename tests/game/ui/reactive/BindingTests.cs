/*
 * Checks the views that carry a model's reactive properties into widgets, by building small YAML
 * scenes and reading what the widgets then show. Most tests call Bind, which puts a Purse, a Label
 * and the views under test on one root node; they then write to the purse through Model and read
 * the label through Shown. Both look into _root, so Bind has to come first. The content check
 * reads a written file instead, and the reflection test needs no scene.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Ui;
using Brambleshire.Engine.Ui.Widgets;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Binding;
using Brambleshire.Game.Ui.Reactive.Timers;
using Brambleshire.Game.Ui.Reactive.Views;
using Brambleshire.Tests;

namespace Brambleshire.Game.Tests.Ui.Reactive;

public class BindingTests : EngineTest
{
    private Node _root = null!;

    private Purse Model => _root.Require<Purse>();

    private string Shown => _root.Require<Label>().Text;

    [Fact]
    public void AViewFollowsItsValueOnlyWhileEnabledAndAClonesViewFollowsTheClone()
    {
        // The label shows "x2" while the node is inactive, so the 3 written meanwhile is missed,
        // and enabling the node has to fetch the current value. The clone has its own purse and
        // label, so its 9 must not reach the first label.
        Bind("IntHandlerView: { target: Purse.Count, adapter: { IntToTextAdapter: { text: ., format: 'x{0}' } } }");
        Model.Count.Value = 2;
        _root.SetActive(false);
        Model.Count.Value = 3;
        Assert.Equal("x2", Shown);
        _root.SetActive(true);

        var clone = _root.Clone(null);
        clone.Require<Purse>().Count.Value = 9;

        Assert.Equal(("x3", "x9"), (Shown, clone.Require<Label>().Text));
    }

    [Fact]
    public void ACounterCountsOnlyWhenAskedAndAJumpEndsTheCount()
    {
        Bind("IntSmoothHandlerView: { target: Purse.Amount, adapter: { IntSmoothToTextSmoothAdapter: { text: ., format: '' } } }");
        Model.Amount.Value = new IntSmoothValueData(500, smooth: true);
        // No frame has run since the write, so the first amount has to appear at once although it
        // asks for smoothness.
        Assert.Equal("500", Shown);

        // The write happens inside a frame so that whatever the count awaits resumes on the frame
        // loop, where Pass can drive it.
        InFrame(() => Model.Amount.Value = new IntSmoothValueData(600, smooth: true));
        Pass(0.25);
        // A quarter of a second in, the count from 500 to 600 must be 40 to 70 percent done.
        Assert.InRange(int.Parse(Shown), 540, 570);

        Model.Amount.Value = new IntSmoothValueData(100_000, smooth: false);
        // The extra second would let a count still heading for 600 overwrite the jump.
        Pass(1);
        Assert.Equal("100K", Shown);
    }

    [Fact]
    public void ABarSlidesAndRoundsHalvesToEven()
    {
        Bind("""
            ProgressBar: { maxValue: 10 }
            FloatHandlerView: { target: Purse.Share, adapter: { FloatToSliderSmoothAdapter: { slider: ., text: . } } }
            """);

        InFrame(() => Model.Share.Value = 2.5f);
        // One frame has run, so the bar must have left 0 without having reached 2.5.
        Assert.InRange(_root.Require<ProgressBar>().Value, 0.01, 1);
        Pass(1);
        // The text rounds 2.5 to the even 2, where rounding halves up would give 3; the 10 is the
        // bar's maxValue.
        Assert.Equal("2/10", Shown);
    }

    [Fact]
    public void AConditionViewReportsOnlyFlips()
    {
        Bind("""
            IntConditionHandlerView:
              target: Purse.Count
              condition: { IntValueCondition: { compareType: greater, value: 0 } }
              adapter: { BoolCallbackAdapter: { handler: Purse.Hear } }
            """);

        foreach (var count in new[] { 1, 2, 3, 0 })
            Model.Count.Value = count;

        // The first false is reported on binding, when the count is 0. 1 turns the condition true,
        // 2 and 3 leave it so, and 0 turns it back.
        Assert.Equal([false, true, false], Model.Heard);
    }

    [Fact]
    public void AListViewKeepsItsRowsInTheListsOrder()
    {
        Bind("NameList: { target: Purse.Names, template: { name: Row, NameRow: {} } }");

        // From a, b the list becomes a, b, c; then b, c; then b, d, c; and at last b, d, e.
        Model.Names.Add("c");
        Model.Names.RemoveAt(0);
        Model.Names.Insert(1, "d");
        Model.Names[2] = "e";
        Step();

        Assert.Equal(["b", "d", "e"], _root.Children.Select(row => row.Name));
    }

    [Theory]
    [InlineData("IntHandlerView: { target: Purse.count }", "no public reactive property 'count'")]
    [InlineData("IntHandlerView: { target: Purse.Share }", "Type mismatch: Share")]
    [InlineData("IntHandlerView: { target: Wallet.Count }", "there is no 'Wallet'")]
    [InlineData("IntHandlerView: { target: Label.Count }", "Label needs a resolver")]
    [InlineData("IntHandlerView: { target: Purse.Count, adapter: BoolCallbackAdapter }", "needs IAdapter<Int32>")]
    public void TheContentCheckFindsABadBinding(string view, string fault)
    {
        // The fault is written to a file and not built, since the check finds it from the content
        // alone. Assert.Single also demands that one mistake yields one fault, without others that
        // follow from it.
        WriteContent("bindings/bad", $"Purse: {{}}\nLabel: {{}}\n{view}");

        Assert.Contains(fault, Assert.Single(ContentCheck.Run("bindings")));
    }

    [Fact]
    public void AClassWithoutAResolverIsBoundByReflection()
    {
        var purse = new LargerPurse();

        // The resolver of the base class Purse does not count for a class derived from it, so the
        // property has to be found by reflection.
        Assert.False(Binders.HasResolver(typeof(LargerPurse)));
        Assert.Same(purse.Count, Binders.GetProperty(purse, "Count"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimerCountsDownAroundAPauseAndEndsOnce(bool drivesItself)
    {
        Bind("UITimer: { data: Purse.Count, adapter: { IntToTextAdapter: { text: . } } }");
        var ends = 0;
        // The namespace is spelt out because Timer alone would also match System.Threading.Timer.
        BaseTimer timer = drivesItself ? new TimerAsync(reverse: true) : new Game.Ui.Reactive.Timers.Timer(Model, reverse: true);
        timer.OnProgress(Model.Count).OnEnd(() => ends++).Start(3);

        // The timer writes its progress to Count, and UITimer shows that. The paused 5 seconds
        // exceed the 1.5 that remain, so a timer that ran on would end here; the later 5 leave
        // room for a wrong second end.
        Pass(1.5);
        timer.Pause(true);
        Pass(5);
        Assert.Equal(("2", 0), (Shown, ends));

        timer.Pause(false);
        Pass(5);
        Assert.Equal(("0", 1), (Shown, ends));
    }

    /// <summary>
    /// The views join the same YAML mapping as Purse and Label, so their keys must start at the
    /// left margin. The raw string literals above lose their indentation for that reason.
    /// </summary>
    private void Bind(string views) => _root = Build($"Purse: {{}}\nLabel: {{}}\n{views}");

    private class Purse : Component
    {
        public ReactiveProperty<int> Count { get; } = new();

        public ReactiveProperty<float> Share { get; } = new();

        public ReactiveProperty<IntSmoothValueData> Amount { get; } = new();

        public ReactiveList<string> Names { get; } = ["a", "b"];

        public List<bool> Heard { get; } = [];

        public void Hear(bool outcome) => Heard.Add(outcome);
    }

    private sealed class LargerPurse : Purse;

    /// <summary>
    /// Content can bind only to a class with a resolver, as the Label case of the content check
    /// shows.
    /// </summary>
    private sealed class Resolver_Purse : Resolver<Purse>;

    private sealed class NameList : BaseListView<string, NameRow>;

    private sealed class NameRow : ModelView<string>
    {
        /// <summary>
        /// Naming the node after its model lets the list test read the order of the rows from the
        /// root's children.
        /// </summary>
        public override void SetModel(string model) => Node.Name = model;
    }
}
