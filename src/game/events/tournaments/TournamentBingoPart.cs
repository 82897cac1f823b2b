using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Results;
using Brambleshire.Game.Events.MiniGames;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.Tournaments;

/// <summary>Sends each point of a tournament's round as it is earned, and shows on the results how many the server took.</summary>
public abstract class TournamentBingoPart<T> : BaseEventPart<T>, IWindowOpenHandler, IBingoFinishNextBClickHandler where T : TournamentEvent
{
    private const string PointsPicture = "points";

    [Authored] private AssetReference<Template> _rewardViewTemplateRef = null!;

    private int _collectedPoints;

    /// <summary>It goes with the results window.</summary>
    private RequiredItemRewardView? _rewardViewInstance;

    public override bool IsActive() => BingoModule.Instance.playerSetting?.gameType == SpecificEvent.BingoGameType;

    /// <summary>Back in the town, the points of a round without results are not shown on the next one's.</summary>
    public override void OnEventContinue() => _collectedPoints = 0;

    public void OnOpen(BaseWindow window)
    {
        if (window is not BingoFinishWindow results || _collectedPoints == 0)
            return;

        _rewardViewTemplateRef.Load(template =>
        {
            _rewardViewInstance = results.Exists() ? template?.Instantiate<RequiredItemRewardView>(results.rewardsRoot) : null;
            _rewardViewInstance?.Init(PointsPicture, _collectedPoints);
            _collectedPoints = 0;
        });
    }

    public void OnNextBClick(BingoFinishWindow bingoFinishWindow)
    {
        if (_rewardViewInstance.Exists())
            _rewardViewInstance.PlayClose();
        (_rewardViewInstance, _collectedPoints) = (null, 0);
    }

    protected void EarnPoint() => SpecificEvent.SendScoreRequest(1, resend: false, OnScoreResponce);

    private void OnScoreResponce(TournamentScoreResponse? reply)
    {
        if (reply is { IsStatusOK: true })
            _collectedPoints++;
    }
}
