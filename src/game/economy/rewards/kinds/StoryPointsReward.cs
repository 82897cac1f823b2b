namespace Brambleshire.Game.Economy.Rewards.Kinds;

/// <summary>Story points, which turn into a star each time they fill the bar.</summary>
public sealed class StoryPointsReward(IRewardData rewardData) : SingleReward(rewardData)
{
    private static int PointsPerStar => Managers.AssetsManager.GameSettings.MaxPointsForStars;

    private int Total => UserState.GetCurrency(CurrencyIds.StoryPoints).Value + Amount;

    /// <summary>The stars that receiving this now would give.</summary>
    public int GetPossibleRecieveStoryStartsCount() => Total / PointsPerStar;

    public override void Receive(BaseReceiveRewardData? cause)
    {
        var (stars, rest) = Math.DivRem(Total, PointsPerStar);
        if (stars <= 0)
        {
            UserState.AddCurrency(CurrencyIds.StoryPoints, Amount, cause);
            return;
        }

        UserState.SetCurrency(CurrencyIds.StoryPoints, rest);
        Create<StarsReward>(stars, "").Receive(cause);
    }
}
