using Brambleshire.Game.Economy.Purchases;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>
/// One climb of the ladder: what has been won, and how much of that is safe from the wolf. Only what is safe is saved, as owed,
/// so that a crash hands it over at the next start as leaving would have.
/// </summary>
public sealed class LuckySheepGame
{
    private readonly LuckySheepEvent _event;
    private readonly OrderedDictionary<string, IReward> _cachedRewards = [];
    private OwedGift? _debt;

    public LuckySheepGame(LuckySheepEvent sheep)
    {
        _event = sheep;
        sheep.CurrentRoundId = 1;
    }

    public IReadOnlyList<IReward> Rewards => _cachedRewards.Values;

    public IReadOnlyList<IReward> FireproofRewards { get; private set; } = [];

    public bool IsPaid { get; set; }

    public bool HasPicked { get; private set; }

    public bool IsWon => _event.CurrentRoundId == _event.roundsSettings[^1].roundId;

    /// <summary>What the player would leave with now.</summary>
    public List<IReward> Earnings => IsWon ? [.. Rewards, .. RewardData.CreateRewards([_event.mainReward])] : [.. FireproofRewards];

    /// <summary>Owes what the player leaves with, in place of what was safe, until the gifts window grants it.</summary>
    public OwedGift? OweEarnings() => Owe(Earnings);

    /// <summary>What was owed has been granted some other way.</summary>
    public void Settle() => Owe([]);

    /// <summary>Rewards of one key are banked as one.</summary>
    public static string KeyOf(IReward reward) =>
        reward is CurrencyReward currency ? currency.SpecialData.currencyId.ToString() : reward.GetType().FullName!;

    /// <summary>
    /// Opens a stack. For the wolf it gives null; otherwise the reward is banked, and it gives what each stack turns out to
    /// have held, with null for a wolf.
    /// </summary>
    public IReward?[]? Pick(int picked, int stacks)
    {
        HasPicked = true;
        var roundId = _event.CurrentRoundId;
        if (!_event.TryOpenBox(roundId))
            return null;

        var left = _event.GetRoundSettings(roundId)!.GetRewards();
        var won = Draw(left)!;
        _event.CurrentRoundId++;
        Bank(won);
        if (_event.GetFireproofRoundSettings(roundId) is not null)
        {
            FireproofRewards = [.. Rewards];
            Owe(FireproofRewards);
        }

        var shown = new IReward?[stacks];
        var wolfShown = false;
        for (var i = 0; i < stacks; i++)
        {
            shown[i] = i == picked ? won : Chance.Range(0, 2) == 1 && !wolfShown ? null : Draw(left);
            wolfShown |= shown[i] is null;
        }

        return shown;
    }

    private OwedGift? Owe(IEnumerable<IReward> rewards)
    {
        OwedGifts.Settle(_debt);
        return _debt = OwedGifts.Owe(rewards);
    }

    private static IReward? Draw(List<IReward> rewards)
    {
        var drawn = rewards.Count > 0 ? Chance.Pick(rewards) : null;
        rewards.Remove(drawn!);
        return drawn;
    }

    // A sum is a new reward, so that the fireproof ones keep their amounts.
    private void Bank(IReward won)
    {
        var key = KeyOf(won);
        var data = _cachedRewards.GetValueOrDefault(key)?.RewardData;
        _cachedRewards[key] = data is null
            ? won
            : new RewardData(data.Amount + won.RewardData.Amount, data.RewardType, data.RewardViewId, data.SpecialData).CreateReward()!;
    }
}
