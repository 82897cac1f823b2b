using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Economy.WeeklyGifts;

/// <summary>The weekly gifts taken so far.</summary>
public sealed class WeeklyGiftsSaveBlock
{
    [ExtendedDataMember("ngrt")]
    public int FirstGiftRefreshTime { get; set; }

    /// <summary>Day numbers, in the order in which their gifts were taken.</summary>
    [ExtendedDataMember("rwg")]
    public List<int> ReceivedDays { get; private set; } = [];

    public bool IsReceived(int day) => ReceivedDays.Contains(day);

    public bool IsDayMissed(int currentDay, int day) => day < currentDay && !IsReceived(day);

    public void GetReward(int day)
    {
        ReceivedDays.Add(day);
        Locator.GetService<SaveController>().SaveUserState();
    }
}
