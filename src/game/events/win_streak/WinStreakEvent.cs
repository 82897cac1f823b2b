using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>Rounds won in a row earn a booster at the start of the next.</summary>
public sealed class WinStreakEvent : BaseEvent<WSSaveData>
{
    /// <summary>The rounds won in a row.</summary>
    public int Length => Streak.StreakCount;

    /// <summary>The booster of the present step has been given in this streak.</summary>
    public bool IsStepRewarded => SpecificSaveData?.ReceivedRewards.Contains(Length) == true;

    private static ContinuousStreak Streak => UserState.GetStreak(ContinuousStreakIds.WinStreak);

    public void Lengthen() => Streak.Add();

    public void MarkStepRewarded() => SpecificSaveData?.ReceivedRewards.Add(Length);

    public void Break()
    {
        Streak.Reset();
        SpecificSaveData?.ReceivedRewards.Clear();
    }

    public override void ClearSaveData()
    {
        Break();
        base.ClearSaveData();
    }

    protected override void Store(EventsSaveBlock block, WSSaveData? record) => block.WSSaveData = record;

    protected override void OnStart() => OpenEventWindow(immediately: false, new WSWindowData { Event = this, IsFirstOpen = true });
}
