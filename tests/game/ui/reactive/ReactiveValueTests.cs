/*
 * Tests reactive properties, events and lists by themselves, without an engine or a scene. The
 * tests subscribe or link a copy first, then make changes and compare what arrived.
 */
using Brambleshire.Game.Ui.Reactive;

namespace Brambleshire.Game.Tests.Ui.Reactive;

public class ReactiveValueTests
{
    [Fact]
    public void APropertyNotifiesOnlyOfChanges()
    {
        var property = new ReactiveProperty<float>(1);
        var heard = new List<float>();
        property.Subscribe(heard.Add);

        // Subscribing does not report the initial 1, and writing it again is no change. The second
        // NaN is silent too, although NaN == NaN is false. The 5 is stored silently, so the write
        // after it changes nothing.
        foreach (var value in new[] { 1, 2, 2, float.NaN, float.NaN })
            property.Value = value;
        property.SetWithoutNotify(5);
        property.Value = 5;

        Assert.Equal([2, float.NaN], heard);
    }

    [Fact]
    public void EventsAndNewSmoothRecordsNotifyEvenWhenTheValueRepeats()
    {
        var calls = 0;
        var sent = new ReactiveEvent<int>(3);
        var amount = new ReactiveProperty<IntSmoothValueData>(new IntSmoothValueData(3, true));
        sent.Subscribe(_ => calls++);
        amount.Subscribe(_ => calls++);

        // An event compares nothing, and a new record counts as a change even with equal contents.
        sent.Notify(3);
        amount.Value = new IntSmoothValueData(3, true);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void AListFollowsAnotherThroughEveryKindOfChange()
    {
        ReactiveList<string> list = ["a", "b"];
        var copy = new ReactiveList<string>();
        copy.FromReactiveList(list);

        // The list goes a, b, a; a, c, b, a; c, b, a, as only the first match is removed; d, b, a;
        // and d, e, a. Index 3 is then just past its end.
        list.Add("a");
        list.Insert(1, "c");
        list.Remove("a");
        list.Replace(0, "d");
        list[1] = "e";

        Assert.False(list.Remove("absent"));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ValueChanged(3));
        Assert.Equal(["d", "e", "a"], copy.Values);
        list.Clear();
        Assert.Empty(copy);
    }

    /// <summary>
    /// Abbreviation starts at 100,000 and keeps at most two decimals. 999,999 stays in thousands as
    /// 1000K, while 999,999,999 moves up to 1B. The negative amount stays in full.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(123_456, "123.46K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(999_999_999, "1B")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(-5_000_000, "-5000000")]
    public void LargeAmountsAreAbbreviated(int amount, string text) => Assert.Equal(text, amount.ToAbbreviation());
}
