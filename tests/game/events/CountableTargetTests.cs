/*
 * Checks how a countable target turns its need and its collected count into completion, progress
 * and faults. The nested stub supplies the count, while the need is set through AuthoredMember.
 */
using Brambleshire.Engine.Content;
using Brambleshire.Game.Events.Targets;

namespace Brambleshire.Game.Tests.Events;

public sealed class CountableTargetTests
{
    /// <summary>
    /// Progress is capped at 1: 5 of 10 gives 0.5, but 15 of 10 gives 1. A need of 0 is complete
    /// even with 0 collected, where a plain float division would give NaN.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 1f)]
    [InlineData(0, 5, true, 1f)]
    [InlineData(10, 5, false, 0.5f)]
    [InlineData(10, 15, true, 1f)]
    public void A_target_that_needs_nothing_is_complete_from_the_start(int need, int count, bool isCompleted, float progress)
    {
        var target = new Counted(count);
        AuthoredMember.Find(typeof(CountableEventTarget), nameof(CountableEventTarget.NeedCount))!.Set(target, need);

        Assert.Equal(isCompleted, target.IsCompleted());
        Assert.Equal(progress, target.GetProgress());
        Assert.Empty(target.Faults());
    }

    [Fact]
    public void A_need_below_nothing_is_a_fault()
    {
        var target = new Counted(0);
        AuthoredMember.Find(typeof(CountableEventTarget), nameof(CountableEventTarget.NeedCount))!.Set(target, -1);

        Assert.NotEmpty(target.Faults());
    }

    private sealed class Counted(int count) : CountableEventTarget
    {
        public override int CollectedCount() => count;
    }
}
