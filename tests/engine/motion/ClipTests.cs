/*
 * Checks the motion players that content describes in YAML: clips, animator graphs, timelines and
 * particles, and the content check that finds faults in them. Most tests build a node from YAML,
 * start a player, let time pass and compare the pose with numbers worked out from the keys.
 * MotionEar collects what clip events and TellingBehaviour report, so one list shows the order of
 * calls. The YAML names both classes and the Hear method as text, so renaming them means changing
 * the YAML too.
 */
using System.Numerics;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Motion;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Timing;
using Brambleshire.Engine.Ui;

namespace Brambleshire.Engine.Tests.Motion;

public class ClipTests : EngineTest
{
    /// <summary>
    /// Box rests at (7, 20) with scale 2, values unlike the defaults, so a clip that forgot the
    /// rest pose would show. Absent has no node; its question mark lets the track be passed over,
    /// while Nobody.x without one is a fault in TheContentCheckFindsFaults.
    /// </summary>
    private const string Stage = """
        MotionEar: {}
        ClipPlayer:
          clips:
            rise:
              ease: Linear
              Box.at: { 0: [0, 0], 1: [0, 100] }
              Box.fill: { 0: 0, 1: 1 }
              Absent?.alpha: 0
              events: { 0: MotionEar.Hear(start), 0.5: MotionEar.Hear(half), 1: MotionEar.Hear(end) }
            swell: { loop: true, length: 1, ease: Linear, Box.scale: [1, 3], events: { 0: MotionEar.Hear(lap) } }
        children:
          - { name: Box, at: [7, 20], scale: 2, Image: {} }
        """;

    [Fact]
    public void OffsetsFollowTheRestPose()
    {
        var (player, box, _) = BuildStage();
        player.Play("rise");
        Pass(0.5);
        // Position keys are added to the rest pose: 20 + 50 = 70 halfway. Fill is set outright, to
        // 0.5.
        Assert.Equal(70, box.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0.5f, box.Require<Image>().Fill, 0.01f);

        // A position written from outside while the clip plays becomes the new rest. The end then
        // lies at -300 + 100 = -200, and playing again starts from -300.
        box.AnchoredPosition = new Vector2(0, -300);
        Pass(0.5);
        Assert.Equal(new Vector2(0, -200), box.AnchoredPosition);
        player.Play("rise");
        Assert.Equal(new Vector2(0, -300), box.AnchoredPosition);
    }

    /// <summary>
    /// At speed -2 the clip runs from its end to its start in half a second. The rest of the two
    /// seconds shows that nothing is reported twice.
    /// </summary>
    [Theory]
    [InlineData(1, "start half end done")]
    [InlineData(-2, "end half start done")]
    public void EventsComeOnceInOrder(float speed, string expected)
    {
        var (player, _, heard) = BuildStage();
        player.Speed = speed;
        player.Play("rise", () => heard.Add("done"));
        Pass(2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AnInterruptedClipLeavesNothingHalfWay()
    {
        var (player, box, heard) = BuildStage();
        player.Play("rise", () => heard.Add("done"));
        Pass(0.2);
        player.Play("swell");
        Pass(2.5);
        // The interrupted rise is put at its end, 20 + 100 = 120, but its later events and its
        // callback are dropped. Swell multiplies the rest scale: 2.5 laps in, the factor is
        // halfway from 1 to 3, so 2 * 2 = 4.
        Assert.Equal((120, 4), (box.AnchoredPosition.Y, MathF.Round(box.Scale.X, 2)));

        // The queued clip waits for the running lap to end at 3 seconds, which the 0.6 seconds
        // from 2.5 reach. Rise takes over there, so no fourth lap is heard and the scale returns
        // to its rest of 2.
        player.Queue("rise");
        Pass(0.6);
        Assert.True(player.Plays("rise"));
        Assert.Equal(["start", "lap", "lap", "lap", "start"], heard);
        Assert.Equal(new Vector2(2), box.Scale);
    }

    [Fact]
    public void AnAnimatorFollowsItsParametersAndFadesBackToRest()
    {
        var root = Build("""
            MotionEar: {}
            Animator:
              graph:
                parameters: { Move: float, Wave: trigger }
                any: { Wave: Wave }
                states:
                  Idle: { fade: 0.2, to: { Walk: Move > 0.1 }, behaviours: TellingBehaviour }
                  Walk: { clip: { loop: true, length: 1, y: 10 }, to: { Idle: Move <= 0.1 } }
                  Wave: { clip: { length: 0.5, angle: 40 }, to: { Idle: end }, behaviours: TellingBehaviour }
            """);
        var animator = root.Require<Animator>();
        // The graph enters Idle first and leaves it for Wave through the any rule, which is why
        // the list below begins with +Idle and -Idle.
        animator.SetTrigger("Wave");
        Pass(0.4);
        Assert.Equal(40, root.Angle);
        Pass(0.2);
        // Wave ends at 0.5 seconds and Idle fades in over 0.2. At 0.6 the fade is about half done,
        // so the angle is near 20 on its way from 40 to 0.
        Assert.InRange(root.Angle, 10, 30);

        animator.SetFloat("Move", 1);
        Pass(0.5);
        Assert.True(animator.IsIn("Walk"));
        Assert.Equal((0, 10), (root.Angle, root.AnchoredPosition.Y));
        // Walk has no behaviour, so entering it leaves no entry.
        Assert.Equal(["+Idle", "-Idle", "+Wave", "-Wave", "+Idle", "-Idle"], root.Require<MotionEar>().Heard);
    }

    [Fact]
    public void ATimelineMovesBoundNodesAndStopsAtItsLongestTrack()
    {
        // The Van track ends after one second and the Unbound one after two. The latter has no
        // node, yet it still sets the length, so Stopped comes between the checks at 1.5 and 2.5
        // seconds.
        var timeline = Build("Timeline: { tracks: { Van: { x: { 0: 0, 1: 8 } }, Unbound: { y: { 0: 0, 2: 1 } } } }").Require<Timeline>();
        // The node's name differs from the track's, so only Bind can join them.
        var (van, stops) = (new Node("Elsewhere"), 0);
        timeline.Bind("Van", van);
        timeline.Stopped += () => stops++;
        timeline.Play();
        Pass(1.5);
        Assert.Equal((8, 0), (van.AnchoredPosition.X, stops));
        Pass(1);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void AnEffectLivesUntilItsLastEmitterIsSpent()
    {
        // The root's own burst is spent after 0.2 seconds, but the child emits for one second and
        // its last particles live 0.5 more. The effect must therefore outlast 1.2 seconds and be
        // gone by 1.7.
        var effect = Build("""
            Particles: { sprites: kit/art/star, burst: 5, life: 0.2, after: Destroy }
            children: [{ Particles: { sprites: kit/art/star, rate: 10, duration: 1, life: 0.5 } }]
            """);
        Step();
        Assert.Equal(5, effect.Require<Particles>().Count);
        Pass(1.2);
        Assert.False(effect.IsDestroyed);
        Pass(0.5);
        Assert.True(effect.IsDestroyed);
    }

    /// <summary>
    /// Each text holds one fault, and Assert.Single also fails if the check reports a second one
    /// for it.
    /// </summary>
    [Theory]
    [InlineData("ClipPlayer: { clips: { a: { Nobody.x: 1 } } }", "no node 'Nobody'")]
    [InlineData("ClipPlayer: { clips: { a: { glow: 1 } } }", "no 'glow'")]
    [InlineData("ClipPlayer: { clips: { a: { x: { 0: 1 OutBak } } } }", "not a number")]
    [InlineData("ClipPlayer: { clips: { a: { events: { 0: ClipPlayer.Dance } } } }", "no method 'Dance'")]
    [InlineData("ClipPlayer: { clips: { a: { events: { 0: { sound: hush } } } } }", "no Sound 'hush'")]
    [InlineData("ClipPlayer: { play: b }", "no clip 'b'")]
    [InlineData("Animator: { graph: { states: { A: { to: { B: end } } } } }", "no state 'B'")]
    [InlineData("Animator: { graph: { states: { A: { to: { A: Go } } } } }", "no parameter 'Go'")]
    public void TheContentCheckFindsFaults(string yaml, string fault)
    {
        WriteContent("faulty/Thing", yaml);
        Assert.Contains(fault, Assert.Single(ContentCheck.Run("faulty")));
    }

    [Fact]
    public void SteadyMotionAllocatesNothing()
    {
        // The Go parameter stays unset, so the transition's condition is tested over and over
        // without being taken.
        var root = Build("""
            Animator: { graph: { parameters: { Go: bool }, states: { A: { clip: kit/clips#float, to: { A: Go } } } } }
            children:
              - { use: kit/effects/rays }
              - Image: {}
                ClipPlayer: { play: a, clips: { a: { loop: true, length: 1, colour: [sky, leaf], flipX: [true, false, true] } } }
            """);
        Tween.Sequence().Then(root.TweenScale(2, 0.3f)).Then(root.PunchAngle(5)).Looped();
        // Runs everything in first, so that one-time work such as compiling methods and growing
        // buffers is not counted.
        Pass(10);

        // The counter covers this thread alone, so work of other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            FrameLoop.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private (ClipPlayer Player, Node Box, List<string> Heard) BuildStage()
    {
        var root = Build(Stage);
        return (root.Require<ClipPlayer>(), root.Children[0], root.Require<MotionEar>().Heard);
    }

    private sealed class MotionEar : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string what) => Heard.Add(what);
    }

    private sealed class TellingBehaviour : StateBehaviour
    {
        public override void OnEnter(Animator animator, AnimatorState state) => animator.Node.Require<MotionEar>().Hear("+" + state.Name);

        public override void OnExit(Animator animator, AnimatorState state) => animator.Node.Require<MotionEar>().Hear("-" + state.Name);
    }
}
