/*
 * Checks how FrameHold decides what a player sees while frames still lack pictures. Both tests
 * make one hold with the same limit and feed it steps on a made-up timeline, so nothing waits on
 * the clock. One compares what Next returns at each step with a written play; the other asks
 * WouldHold between calls to Next.
 */
using System.Diagnostics;
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Engine.Tests.Drawing;

public sealed class FrameHoldTests
{
    /// <summary>
    /// The plays rest on this limit: a hold begun at 0 still stands at 50 and is over at 120.
    /// </summary>
    private static readonly TimeSpan Longest = TimeSpan.FromMilliseconds(100);

    // Each step: milliseconds from the start, whether a frame was drawn, whether it had all its pictures, and what is shown.
    public static TheoryData<string, (int At, bool Drawn, bool All, Showing Shown)[]> Plays => new()
    {
        {
            "frames that lack pictures wait for the one that has them, which is shown whole",
            [(0, true, true, Showing.Changed), (16, true, false, Showing.Nothing), (33, true, false, Showing.Nothing),
                (50, true, true, Showing.Whole), (66, true, true, Showing.Changed)]
        },
        {
            "a frame that nothing changed shows nothing, unless frames are held",
            [(0, false, false, Showing.Nothing), (16, true, false, Showing.Nothing), (33, false, false, Showing.Nothing)]
        },
        {
            "a hold ends when it has lasted too long, even without a new frame",
            [(0, true, false, Showing.Nothing), (50, false, false, Showing.Nothing), (120, false, false, Showing.Whole),
                (136, false, false, Showing.Nothing)]
        },
        {
            "after a hold that lasted too long, frames are not held again until one has had all its pictures",
            [(0, true, false, Showing.Nothing), (120, true, false, Showing.Whole), (136, true, false, Showing.Changed),
                (150, true, true, Showing.Changed), (166, true, false, Showing.Nothing)]
        },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void ShowsWhatAPlayerShouldSee(string play, (int At, bool Drawn, bool All, Showing Shown)[] steps)
    {
        var hold = new FrameHold(Longest);
        var start = Stopwatch.GetTimestamp();
        // Next carries state from step to step, so ToArray runs it once per step, in order; left
        // lazy, the comparison and the message below would each feed the hold again.
        var shown = steps.Select(step => hold.Next(step.Drawn, step.All, start + step.At * Stopwatch.Frequency / 1000)).ToArray();

        Assert.True(steps.Select(step => step.Shown).SequenceEqual(shown), $"{play}: {string.Join(", ", shown)}");
    }

    [Fact]
    public void SaysWhetherAFrameLackingPicturesWouldBeKeptBack()
    {
        var hold = new FrameHold(Longest);
        var start = Stopwatch.GetTimestamp();
        // Multiplying before dividing keeps the fraction of a second: at 10,000,000 ticks a
        // second, 16 ms gives 160,000 ticks.
        long At(int milliseconds) => start + milliseconds * Stopwatch.Frequency / 1000;

        Assert.True(hold.WouldHold(At(0)));
        hold.Next(drawn: true, drewAll: false, At(0));
        Assert.True(hold.WouldHold(At(50)));
        Assert.False(hold.WouldHold(At(120)));
        hold.Next(drawn: true, drewAll: false, At(120));
        // The hold begun at 0 ran out at 120, so frames lacking pictures go through until the
        // complete one at 150 allows holding again.
        Assert.False(hold.WouldHold(At(136)));
        hold.Next(drawn: true, drewAll: true, At(150));
        Assert.True(hold.WouldHold(At(166)));
    }
}
