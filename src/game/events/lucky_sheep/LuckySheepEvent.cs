using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Saves;
using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Events.LuckySheep;

/// <summary>A game of pushing one's luck: each haystack holds a prize or the wolf, and the ladder's top holds the jackpot.</summary>
public sealed class LuckySheepEvent : BaseEvent<LuckySheepSaveData>
{
    [WindowId] public string exitWindowId = null!;
    [WindowId] public string startPlayWindowId = null!;
    public int startPlayPrice;
    public RewardData mainReward = null!;

    /// <summary>Numbered from 1. The last only marks the top, and is never played.</summary>
    public List<LuckySheepRoundSettings> roundsSettings = [];

    public List<FireproofRoundSetting> roundsFireproofSettings = [];

    public int CurrentRoundId
    {
        get => SpecificSaveData?.CurrentRoundId ?? 1;
        set => SpecificSaveData?.CurrentRoundId = value;
    }

    /// <summary>What playing the current round again costs, once the free continue has been used.</summary>
    public int ContinuePrice => GetRoundSettings(CurrentRoundId)?.price ?? 0;

    public LuckySheepRoundSettings? GetRoundSettings(int roundId) => roundsSettings.Find(round => round.roundId == roundId);

    public FireproofRoundSetting? GetFireproofRoundSettings(int roundId) => roundsFireproofSettings.Find(round => round.roundId == roundId);

    /// <summary>The colour of the fireproof round that the round leads up to; white past the last one, or outside the ladder.</summary>
    public Colour GetRoundColor(int roundId) => roundId >= 0 && roundId <= roundsSettings.Count
        ? roundsFireproofSettings.Find(round => round.roundId >= roundId)?.roundColor ?? Colour.White
        : Colour.White;

    /// <summary>True for a reward, false for the wolf. A round without settings draws nothing and is the wolf's.</summary>
    public bool TryOpenBox(int roundId) => GetRoundSettings(roundId) is { } round && round.chance <= Chance.Range(0, 101);

    public bool CanPlayFree() => GetSecondsToExpireFreePlay() < 0;

    public int GetSecondsToExpireFreePlay() => (int)((SpecificSaveData?.NextTimeFreeContinue ?? 0) - Now);

    public bool CanContinueFree() => SpecificSaveData is { FreeContinueAttempts: <= 0 };

    public void UseUpFreeContinue() => SpecificSaveData?.FreeContinueAttempts = 1;

    /// <summary>Back to the first round, with the next free game a day away.</summary>
    public void ResetGame()
    {
        CurrentRoundId = 1;
        SpecificSaveData?.NextTimeFreeContinue = (int)Now + DateTimeUtils.SECONDS_IN_DAY;
    }

    /// <summary>Takes the coins, or opens the bank if there are too few.</summary>
    public bool TryPay(int price, string triggerId, string bankSource)
    {
        if (UserState.EnoughCurrency(CurrencyIds.Coins, price))
            return UserState.SubCurrency(
                CurrencyIds.Coins, price, new BaseReceiveRewardData(ProductMotionTriggerType.Event_Lush, triggerId));

        Locator.GetService<UIMainController>().TryShowBank(new BankIncomingData { openingSource = bankSource });
        return false;
    }

    public override IEnumerable<string> Faults()
    {
        var faults = base.Faults().ToList();
        if (roundsSettings.Count < 2
            || !roundsSettings.Select(round => round.roundId).SequenceEqual(Enumerable.Range(1, roundsSettings.Count)))
            faults.Add("the rounds must be numbered from 1 without gaps, and end with one that marks the top");
        if (roundsSettings.SkipLast(1).Any(round => round.GetRewards().Count == 0))
            faults.Add("every round that is played needs a reward");
        return faults;
    }

    protected override void Store(EventsSaveBlock block, LuckySheepSaveData? record) => block.LuckySheepSaveData = record;

    protected override void OnStart() => OpenEventWindow(immediately: false, new EventIncomingData { Event = this });
}
