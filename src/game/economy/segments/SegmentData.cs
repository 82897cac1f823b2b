namespace Brambleshire.Game.Economy.Segments;

/// <summary>The rules that put a player in one segment. Every range includes both its ends.</summary>
public sealed class SegmentData : ICheckable
{
    public string segmentId = "";
    public bool isForDepositor;

    /// <summary>Asked only of players who have never paid.</summary>
    public MinMaxValueInt daysFromRegCondition;

    /// <summary>In calendar days; asked only of players who have paid.</summary>
    public MinMaxValueInt daysFromLastDepositCondition;

    /// <summary>The price last paid, which is 0 before the first purchase.</summary>
    public MinMaxValue lastDepositCondition;

    private static UserState State => Locator.GetService<SaveController>().UserState;

    public bool IsAllConditionPassed() =>
        IsForDepositorConditionPassed()
        && (isForDepositor ? IsDaysFromLastDepositConditionPassed() : IsDaysFromRegistrationConditionPassed())
        && IsLastDepositConditionPassed();

    public bool IsForDepositorConditionPassed() => State.PurchasingBlock.IsDepositor() == isForDepositor;

    public bool IsDaysFromRegistrationConditionPassed() => daysFromRegCondition.Contains(State.GetDaysExpiredFromRegistration());

    public bool IsDaysFromLastDepositConditionPassed()
    {
        var paidAt = State.PurchasingBlock.LastDepositTime;
        var now = Locator.GetService<ServerController>().GetServerTimeData().value;
        return daysFromLastDepositCondition.Contains(paidAt > 0 ? DateTimeUtils.CalendarDaysBetween(paidAt, now) : 0);
    }

    public bool IsLastDepositConditionPassed() => lastDepositCondition.Contains(State.PurchasingBlock.GetLastDeposit()?.Price ?? 0);

    public IEnumerable<string> Faults()
    {
        if (!int.TryParse(segmentId, out var number) || !Enum.IsDefined((SegmentsId)number))
            yield return $"there is no segment '{segmentId}'";
    }
}
