/*
 * Tests the windows controller: the queue, immediate windows, parents, standing notices, taps,
 * titles and focus effects. The constructor writes a table of windows and their content, then
 * instantiates the manager. Callbacks made by Data and the shared events add words to _heard, so
 * one list shows the order across windows. Windows arrive over frames, so most tests call Step or
 * Pass between opening a window and looking at it; CloseTop does this itself.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Ui;
using Brambleshire.Engine.Ui.Widgets;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Game.Tests.Ui;

public class WindowsControllerTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly WindowsController _windows;

    public WindowsControllerTests()
    {
        // Written before the manager is instantiated, so that the controller finds this table. The
        // two groups let a test tell the order of the queue from the order of the calls, and
        // Broken points to content that does not exist.
        WriteContent("ui/window_table", """
            WindowsDataBase:
              windowsGroups:
                - id: Default
                  windowsData:
                    - { windowId: A, windowRef: test/windows#A }
                    - { windowId: Gifts, windowRef: test/windows#Gifts, showsEveryCall: true }
                    - { windowId: Broken, windowRef: test/nothing }
                    - { windowId: Tapped, windowRef: test/tapped }
                    - { windowId: Notice, windowRef: test/windows#Notice }
                    - { windowId: Titled, windowRef: test/titled#Titled }
                    - { windowId: Dialog, windowRef: test/titled#Dialog }
                - id: Other
                  windowsData:
                    - { windowId: B, windowRef: test/windows#B }
                    - { windowId: Kept, windowRef: test/windows#Kept }
            """);
        WriteContent("test/windows", """
            library:
              A: { PlainWindow: { windowId: A, closeAnimName: "" }, SlowAnimation: {} }
              B: { PlainWindow: { windowId: B } }
              Gifts: { PlainWindow: { windowId: Gifts } }
              Kept: { PlainWindow: { windowId: Kept, dontDestroyWhenClosed: true } }
              Notice: { StandingWindow: { windowId: Notice } }
            """);
        WriteContent("test/tapped", """
            use: kit/window
            PlainWindow: { windowId: Tapped }
            children: [{ name: Panel, stretch: both, Button: { onClick: BaseWindow.OnDecline } }]
            """);
        WriteContent("test/titled", """
            library:
              Titled: { PlainWindow: { windowId: Titled, closeAnimName: "" }, children: [{ name: Ribbon, use: kit/ribbon, with: { value: Lobby } }] }
              Dialog: { PlainWindow: { windowId: Dialog, closeAnimName: "" }, children: [{ name: Ribbon, use: kit/ribbon, with: { value: Chest } }] }
            """);
        _windows = Assets.Load<Template>("ui/window_manager").Instantiate<WindowsController>();
        // Added for every test, so each full list in _heard has to allow for this entry.
        _windows.OnAllWindowsClosedEvent += () => _heard.Add("all closed");
    }

    private IEnumerable<string> Opened => _windows.OpenedWindows.All.Select(call => call.windowId);

    [Fact]
    public void CallbacksComeInOrder()
    {
        _windows.OnWindowOpenEvent += _ => _heard.Add("event open");
        _windows.OnWindowCloseEvent += _ => _heard.Add("event close");
        _windows.Open("B", Data("B"));
        // Opening only asks for the window; nothing is heard until a frame has passed.
        Assert.Empty(_heard);
        CloseTop();

        // A window's own callback comes before the shared event. The last window stops counting as
        // open when it starts to close, so "all closed" is heard before its closing animation is
        // reported.
        Assert.Equal(["B open", "B opened", "event open", "B close", "event close", "all closed", "B closed"], _heard);
        Step();
        Assert.Empty(_windows.WindowsRoot.Children);
    }

    [Fact]
    public void TheQueuePrefersTheClosingWindowsGroupAndDropsRepeats()
    {
        foreach (var id in new[] { "B", "A", "Kept", "A" })
            _windows.Open(id);

        // B opens first, and its group also holds Kept, which therefore overtakes the earlier A.
        // The second A is dropped as a repeat. The controller reports that all are closed once at
        // the end, not in the gaps between queued windows.
        Assert.Equal(["B", "Kept", "A"], [CloseTop(), CloseTop(), CloseTop()]);
        Assert.Equal(["all closed"], _heard);
    }

    [Fact]
    public void EveryCallForGiftsIsShownEvenWhenTheQueueIsDropped()
    {
        _windows.OpenImmediate("Gifts", Data("1"));
        _windows.Open("Gifts", Data("3"));
        _windows.Open("B");
        _windows.Open("Gifts", Data("4"));
        _windows.OpenImmediate("Gifts", Data("2"));
        _windows.DropQueue();
        // No frame has passed, so even the two immediate calls are unshown and count towards the
        // 4. DropQueue has removed B, but none of the calls for Gifts.
        Assert.Equal(4, _windows.GetUnshownData("Gifts").Count);

        while (_windows.IsSomeWindowOpened())
            Assert.Equal("Gifts", CloseTop());
        // The numbers are the order of showing, not of asking: 2 was asked for last, but as an
        // immediate call it comes before the queued 3 and 4.
        Assert.Equal(["1 open", "2 open", "3 open", "4 open"], _heard.Where(call => call.EndsWith("open")));
    }

    [Theory]
    [InlineData("Unknown")]
    [InlineData("Broken")]
    public void AWindowThatCannotOpenDoesNotBlockTheQueue(string id)
    {
        // One id is missing from the table and the other has a missing template. Either way the
        // error must name the id, and the queue must go on to B.
        _windows.Open(id);
        _windows.Open("B");
        Step(2);

        Assert.Equal(["B"], Opened);
        Assert.Contains(TakeErrors(), error => error.Contains(id));
    }

    [Fact]
    public void AWindowClosedBeforeItArrivesOrHasOpenedEndsClosed()
    {
        _windows.Open("A", Data("A"));
        // The close is asked for before any frame has brought the window in. It must not be lost:
        // the window still opens and then closes, and as its opening never finishes, "A opened" is
        // not heard.
        _windows.CloseWindow("A");
        Step(3);

        Assert.Equal(["A open", "A close", "all closed", "A closed"], _heard);
        Assert.Empty(Opened);
    }

    [Fact]
    public void AParentGoesBeforeTheQueueAndAKeptOneKeepsItsData()
    {
        _windows.Open("Kept", Data("first"));
        CloseTop();
        _windows.Open("B");
        _windows.Open("A");
        Step();
        // A is already waiting in the queue when B is given a parent, so it is the parent that
        // must come up when B closes.
        _windows.GetWindowById("B")!.ParentWindowData = new ParentWindowData("Kept", Data("second"));
        _windows.CloseWindow("B");

        Assert.Equal(["Kept"], Opened);
        // Kept was not destroyed when it closed, and it comes back with the data it first had. The
        // data given with the parent is not used, or this would read "second opened".
        Assert.Equal("first opened", _heard[^1]);
    }

    [Fact]
    public void ANoticeThatStandsHoldsNothingBackAndOutlivesClosingAll()
    {
        _windows.OpenImmediate("Notice");
        Step();
        _windows.Open("B", Data("B"));
        Step();
        var notice = _windows.GetWindowById("Notice")!;
        // The notice is open too, but a standing window is neither the top nor the newest one, so
        // B was not held back by it.
        Assert.Equal(["B", "B"], [_windows.TopWindow?.WindowId, _windows.NewestWindow?.WindowId]);

        _windows.CloseAllSpawnedWindows();
        Step();

        Assert.Equal(Status.Opened, notice.Status);
        // Closing all leaves the notice open, and "all closed" is heard all the same, since a
        // standing window does not count.
        Assert.Equal(["B open", "B opened", "B close", "all closed", "B closed"], _heard);
        Assert.Null(_windows.TopWindow);
    }

    /// <summary>
    /// The second tap lands while the window fades or once it has gone, where the first did or far from it: a double tap's second
    /// tap stays the window's, and a press elsewhere reaches what the window uncovers.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1, 0, false)]
    [InlineData(true, 0.25, 0, false)]
    [InlineData(true, 0.5, 0, true)]
    [InlineData(false, 0.25, 0, true)]
    [InlineData(true, 0.1, 300, true)]
    [InlineData(true, 0.25, 300, true)]
    public void TheSecondTapOfADoubleTapThatClosedAWindowIsStillTheWindows(bool tapCloses, double secondsBetween, float unitsAway, bool reachesBeneath)
    {
        var clicksBeneath = 0;
        // This button fills the area beneath the windows and counts the taps that get through to
        // it.
        Build("{ stretch: both, Button: {} }", _windows.Node.Find("Beneath")).Require<Button>().OnClick.Add(() => clicksBeneath++);
        _windows.Open("Tapped");
        Pass(0.5);

        var middle = Screen.Size / 2;
        if (tapCloses)
            Tap(middle);
        else
            _windows.CloseWindow("Tapped");
        Pass(secondsBetween);
        // The distance is in canvas units, and the scale turns it into the pixels that input uses.
        Tap(middle + new Vector2(unitsAway * Screen.CanvasScale, 0));

        Assert.Equal(reachesBeneath ? 1 : 0, clicksBeneath);
        // Once the time for a double tap is over, a tap in the same place is a new one. It must
        // reach the button in every row, taking the count from 0 to 1 or from 1 to 2.
        Pass(LateTaps.DoubleTapSeconds);
        Tap(middle);
        Assert.Equal(reachesBeneath ? 2 : 1, clicksBeneath);
    }

    /// <summary>A window's title gives way to the title of one over it, and not to a window that has none.</summary>
    [Fact]
    public void OnlyTheTopTitleReads()
    {
        _windows.Open("Titled");
        // B lies over Titled but has no ribbon, so the title below stays readable until Dialog
        // brings one of its own.
        _windows.OpenImmediate("B");
        Pass(0.5);
        Assert.Equal(1, TitleAlpha("Titled"));

        _windows.OpenImmediate("Dialog");
        Pass(0.5);
        Assert.Equal((0, 1), (TitleAlpha("Titled"), TitleAlpha("Dialog")));

        _windows.CloseWindow("Dialog");
        Pass(0.5);
        Assert.Equal(1, TitleAlpha("Titled"));
    }

    /// <summary>
    /// A ribbon without a CanvasGroup counts as fully visible.
    /// </summary>
    private float TitleAlpha(string windowId) => _windows.GetWindowById(windowId)!.Node.Find("Ribbon")!.Get<CanvasGroup>()?.Alpha ?? 1;

    /// <summary>
    /// The changes come 0.1 s apart, so that a fade may still be running when the next one starts.
    /// The last change decides: two losses in a row need only one gain to undo them.
    /// </summary>
    [Theory]
    [InlineData("lose gain lose", 0f)]
    [InlineData("lose gain lose gain", 1f)]
    [InlineData("lose lose gain", 1f)]
    public void EffectsEndAsTheLastChangeOfFocusLeftThemThoughFadesOverlap(string changes, float alpha)
    {
        var window = Build("""
            PlainWindow: { windowId: Glowing, effects: [Glow] }
            children: [{ name: Glow }]
            """).Require<PlainWindow>();

        foreach (var change in changes.Split(' '))
        {
            if (change == "lose")
                window.OnLoseFocus();
            else
                window.OnFocus();
            Pass(0.1);
        }

        // Gives the fades that are still running time to finish, so that a late one would show in
        // the alpha.
        Pass(1);
        Assert.Equal(alpha, window.Node.Find("Glow")!.Require<CanvasGroup>().Alpha);
    }

    private static void Tap(Vector2 point)
    {
        // Press and release are fed at one point before any frame runs, and the steps after them
        // let the interface deal with the tap.
        Input.FeedDown(point);
        Input.FeedUp(point);
        Step(2);
    }

    private string CloseTop()
    {
        // A frame has to pass first, so that the next window from the queue is there to be closed.
        // If none is open, Last throws and the test fails.
        Step();
        var id = Opened.Last();
        _windows.CloseWindow(id);
        return id;
    }

    /// <summary>
    /// Each entry starts with the given name, which keeps calls apart even when they are for the
    /// same window.
    /// </summary>
    private IncomingData Data(string name) => new()
    {
        onWindowOpen = _ => _heard.Add($"{name} open"),
        onOpenAnimPlayed = _ => _heard.Add($"{name} opened"),
        onWindowClose = _ => _heard.Add($"{name} close"),
        onCloseAnimPlayed = _ => _heard.Add($"{name} closed"),
    };

    /// <summary>
    /// The plainest window there can be, named by the content above; it leaves all behaviour to
    /// BaseWindow.
    /// </summary>
    private sealed class PlainWindow : BaseWindow
    {
        protected override void OnOpen()
        {
        }
    }

    /// <summary>
    /// Differs from PlainWindow only in carrying IStandingWindow, so whatever sets the notice apart
    /// comes from that interface.
    /// </summary>
    private sealed class StandingWindow : BaseWindow, IStandingWindow
    {
        protected override void OnOpen()
        {
        }
    }

    /// <summary>
    /// Says that it is playing whatever it is asked and never reports an end, which keeps window A
    /// from finishing its opening.
    /// </summary>
    private sealed class SlowAnimation : BaseWindowAnimController
    {
        public override bool IsPlaying() => true;

        public override bool IsPlaying(string animName) => true;

        protected override BaseWindowAnimController OnPlay(string animName, float scrollTimeTo) => this;

        protected override void OnStop()
        {
        }
    }
}
