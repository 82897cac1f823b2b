using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Economy.Gifts;

/// <summary>What one call of the gifts window still owes: the plain rewards as one gift, then each chest by itself.</summary>
internal sealed class GiftQueue
{
    private readonly GetGiftsData _data;
    private readonly Queue<Gift> _owed = new();

    public GiftQueue(GetGiftsData data)
    {
        _data = data;
        if (data.Rewards.FindAll(reward => reward is not ChestReward) is [_, ..] plain)
            _owed.Enqueue(new Gift(plain));
        foreach (var chest in data.Rewards.OfType<ChestReward>())
        {
            for (var copy = 0; copy < Math.Max(1, chest.RewardData.Amount); copy++)
                _owed.Enqueue(new Gift(copy == 0 ? chest : new ChestReward(chest.RewardData), drawsAgain: _owed.Count > 0));
        }
    }

    public bool IsRewardsReceived { get; private set; }

    public int Count => _owed.Count;

    public Gift? Next => _owed.TryPeek(out var gift) ? gift : null;

    /// <summary>Grants the next gift; with the last one, tells the caller and saves.</summary>
    public void GrantNext()
    {
        if (_owed.TryDequeue(out var gift))
        {
            gift.Rewards.Receive(_data.ReceiveRewardData);
            Log.Guard(() => _data.onStepGranted?.Invoke(gift.Chest));
            GiftShowing.ShowInTown(gift.Rewards).Forget();
        }

        if (_owed.Count > 0 || IsRewardsReceived)
            return;

        IsRewardsReceived = true;
        Log.Guard(() => _data.onRewardsReceived?.Invoke());
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }

    public void GrantAll()
    {
        while (!IsRewardsReceived)
            GrantNext();
    }
}
