using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.EventModes.Collections;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.EventModes.IndependenceDay;

/// <summary>Independence day: the points of winning cards add up to a flag, a car and a dress for the parade.</summary>
public sealed class IndependenceDayEvent() : CollectionEvent<INDSaveData>(LogicAssistant.GameType.independencedayEvent)
{
    public bool IsAllRewardsReceived =>
        SpecificSaveData is { FirstRewardReceived: true, SecondRewardReceived: true, ThirdRewardReceived: true };

    protected override void Store(EventsSaveBlock block, INDSaveData? record) => block.IndependenceDaySaveData = record;
}
