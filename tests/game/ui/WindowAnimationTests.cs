/*
 * Tests the controller that plays a window's clips and tells its caller when they are over. Play
 * registers a callback that adds the clip's name to _played and then starts the clip, so the list
 * shows whose callback ran, and how often.
 */
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Game.Tests.Ui;

public class WindowAnimationTests : EngineTest
{
    private readonly List<string> _played = [];
    private readonly WindowAnimationController _controller;

    public WindowAnimationTests() => _controller = Build("""
        ClipPlayer: { clips: { long: { length: 1 }, short: { length: 0.5 } } }
        WindowAnimationController: {}
        """).Require<WindowAnimationController>();

    [Fact]
    public void A_second_play_replaces_the_first_and_only_its_own_callback_runs_when_it_stops()
    {
        Play("long");
        Pass(0.5);
        Play("short");
        Pass(0.4);
        // The long clip has been due for 0.9 s of its 1 s and the short one for 0.4 s of its 0.5
        // s. At 1.1 s both would be over, yet only the short one may report.
        Assert.Empty(_played);

        Pass(0.2);
        Assert.Equal(["short"], _played);
        Pass(1);
        Assert.Equal(["short"], _played);
    }

    [Fact]
    public void A_play_scrolled_into_its_clip_ends_sooner()
    {
        Play("long", scrollTimeTo: 0.7f);
        // Starting 0.7 into a clip of 1 s leaves 0.3 s, so it is still playing after 0.2 s and
        // over after 0.4 s.
        Pass(0.2);
        Assert.Empty(_played);
        Pass(0.2);
        Assert.Equal(["long"], _played);
    }

    [Fact]
    public void A_missing_clip_calls_back_after_a_frame_and_a_hidden_controller_at_once()
    {
        Play("missing");
        Assert.Empty(_played);
        Step();
        Assert.Equal(["missing"], _played);

        _controller.Node.SetActive(false);
        Play("long");
        Assert.Equal(["missing", "long"], _played);
        Assert.False(_controller.IsPlaying());
    }

    [Theory]
    [InlineData("long")]
    [InlineData("missing")]
    public void Hiding_the_controller_before_its_animation_ends_calls_back_once(string name)
    {
        Play(name);
        // Hiding cuts off the running clip, or the one-frame wait for a missing one, so the
        // callback has to run now. Showing the controller again must not repeat it.
        _controller.Node.SetActive(false);
        Assert.Equal([name], _played);

        _controller.Node.SetActive(true);
        Pass(1.5);
        Assert.Equal([name], _played);
    }

    /// <summary>
    /// The callback is set before Play, because a hidden controller calls back from within Play.
    /// </summary>
    private void Play(string name, float scrollTimeTo = 0) => _controller.OnPlayed(() => _played.Add(name)).Play(name, scrollTimeTo);
}
