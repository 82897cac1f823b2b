using System.Globalization;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Events.Model;
using Brambleshire.Game.Events.Saves;

namespace Brambleshire.Game.Events.PiggyBank;

/// <summary>A bank that matches the coins won in rounds, up to a cap, and pays them out when it is bought.</summary>
public sealed class PiggyBankEvent : BaseEvent<PiggyBankSaveData>
{
    private const int Whole = 100;

    [Authored] private PiggyBankSet[] _piggyBankSets = [];

    /// <summary>How full the bank must be before it can be bought.</summary>
    [Authored] private int _coinsThreshholdPercentage = 60;

    /// <summary>Chosen once a game start, from the segment that the run has kept.</summary>
    public PiggyBankSet ActivePiggyBankSet { get; private set; } = new();

    public int Coins => SpecificSaveData?.CoinsAmount ?? 0;

    public int Cap => ActivePiggyBankSet.needCoins;

    public int ThresholdCoins => Cap * _coinsThreshholdPercentage / Whole;

    public bool CanBeBought => Cap > 0 && Coins * Whole >= Cap * _coinsThreshholdPercentage;

    public bool IsFull => Coins >= Cap;

    public void Bank(int coins) => SpecificSaveData?.CoinsAmount = Math.Min(Coins + coins, Cap);

    public void OnPurchase()
    {
        if (SpecificSaveData is not { } record)
            return;

        var cause = new BaseReceiveRewardData(
            ProductMotionTriggerType.Event_PiggyBank, $"PiggyBankSeg_{record.SegmentId}", isPurchased: true);
        var payout = BaseReward.Create<CoinsReward>(record.CoinsAmount, "Coins");
        (record.CoinsAmount, record.WatchedIfFull) = (0, false);
        payout.Receive(cause);

        // The coins were paid for: a crash before the next save must not take them back.
        Locator.GetService<SaveController>().SaveUserState(immediately: true);
    }

    public override IEnumerable<string> Faults() =>
        _piggyBankSets.Length > 0 && _piggyBankSets.All(set => set.segments is [var first, ..] && int.TryParse(first, out _))
            ? base.Faults()
            : base.Faults().Append("the piggy bank needs sets, each beginning with a segment's number");

    protected override void Store(EventsSaveBlock block, PiggyBankSaveData? record) => block.PiggyBankSaveData = record;

    protected override void OnInit()
    {
        base.OnInit();
        DefineSegment();
    }

    protected override void OnStart()
    {
        OpenEventWindow(immediately: false, new PiggyBankWindowData { Event = this, IsFirstOpen = true });
    }

    protected override void OnContinue()
    {
        if (SpecificSaveData is not { WatchedIfFull: false } record || !CanBeBought)
            return;

        OpenEventWindow(immediately: false, new PiggyBankWindowData { Event = this });
        record.WatchedIfFull = true;
    }

    /// <summary>Fixes the size of the bank for the whole run: the last tier that suits the player, or the one the run has kept.</summary>
    private void DefineSegment()
    {
        ActivePiggyBankSet = _piggyBankSets[0];
        if (SpecificSaveData is not { } record)
            return;

        if (record.SegmentId <= 0)
        {
            var products = Locator.GetService<ProductsManager>();
            foreach (var tier in _piggyBankSets.Where(tier => products.IsProductActiveForUser(tier.segments)))
                (record.SegmentId, ActivePiggyBankSet) = (int.Parse(tier.segments[0], CultureInfo.InvariantCulture), tier);
        }
        else
        {
            var kept = record.SegmentId.ToString(CultureInfo.InvariantCulture);
            ActivePiggyBankSet = Array.Find(_piggyBankSets, tier => tier.segments.Contains(kept)) ?? _piggyBankSets[0];
        }
    }
}
