using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>Adds coins to its card.</summary>
public sealed class CoinsChest : PrizeBooster
{
    protected override string AddTo(CardView cardView)
    {
        var coins = DrawReward();
        cardView.Coins += coins;
        return $"+{coins}";
    }
}

/// <summary>Adds story points to its card.</summary>
public sealed class StarsChest : PrizeBooster
{
    protected override string AddTo(CardView cardView)
    {
        var points = DrawReward();
        cardView.StoryPoints += points;
        return $"+{points}";
    }
}

/// <summary>Multiplies its card's coins.</summary>
public sealed class DoubleCoins : PrizeBooster
{
    protected override bool RefreshesPanel => true;

    protected override string AddTo(CardView cardView)
    {
        cardView.CoinsMultiplier *= Setting.minReward;
        return $"x{Setting.minReward}";
    }
}

/// <summary>Multiplies its card's story points.</summary>
public sealed class DoubleStars : PrizeBooster
{
    protected override bool RefreshesPanel => true;

    protected override string AddTo(CardView cardView)
    {
        cardView.StoryPointsMultiplier *= Setting.minReward;
        return $"x{Setting.minReward}";
    }
}

/// <summary>A token that is only counted off; it changes nothing.</summary>
public sealed class TreasureChest : PrizeBooster
{
    protected override string AddTo(CardView cardView) => "+1";
}
