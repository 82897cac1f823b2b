/*
 * Fills the inbox from two sources: gifts in the save, shown at once, and friends' gifts and
 * requests, which the server lists later. A saved gift is handed to the reward window and leaves
 * the save only when its reward is received. A friend's row is claimed through GiftsController,
 * which grants or answers it, while this window only flies the icon to a counter and drops the
 * row. CountRows keeps the total of both kinds and decides when the empty mark shows.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Gifts;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Ui.Currencies;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>Lists the gifts that wait in the save, and those that friends have sent or asked for.</summary>
public sealed class InboxWindow : BaseWindow
{
    [Authored] private Node _loading = null!;
    [Authored] private Node _empty = null!;
    [Authored] private Node _content = null!;
    [Authored] private Template _serverRow = null!;
    [Authored] private Template _localRow = null!;
    [Authored] private InGameCurrencyView[] _counters = [];

    private int _rowCount;

    private static GiftsController Gifts => Locator.GetService<GiftsController>();

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    public void OnClickGift(InboxWindowElementUI row)
    {
        if (row.IsClaiming)
            return;

        // A full store stops only gifts of energy, which stay for later; a friend's request can
        // still be answered.
        var isEnergyFull = UserState.GetBalance(CurrencyIds.Energy) >= Managers.AssetsManager.GameSettings.EnergyLimit;
        if (row.Gift is { typeId: GiftTypeId.Energy, isReq: false } && isEnergyFull)
        {
            ShowHint("Energy.MaxEnergy");
            return;
        }

        row.IsClaiming = true;
        Gifts.Claim(row.Gift, claimed =>
        {
            if (this.Exists())
                OnClaimEnded(row, claimed);
        });
    }

    public void OnGetGiftBClick(InboxGiftUIElement row)
    {
        // Taken before closing, since the reward callback needs the gift after this window has
        // closed.
        var gift = row.Gift;
        Close();
        WindowsController.Instance.OpenImmediate(WindowsConstants.GET_GIFTS, new GetGiftsData
        {
            Rewards = gift.CreateReward() is { } reward ? [reward] : [],
            ReceiveRewardData = new BaseReceiveRewardData(ProductMotionTriggerType.Inbox, $"InboxGiftSaveId{gift.SaveId}"),
            onRewardsReceived = () =>
            {
                UserState.GiftsBlock.RemoveGift(gift);
                Locator.GetService<ServerController>().Ping();
            },
        });
    }

    protected override void OnOpen()
    {
        _loading.SetActive(true);
        foreach (var gift in UserState.GiftsBlock.Gifts)
            _localRow.Instantiate<InboxGiftUIElement>(_content).Init(gift, this);
        CountRows(UserState.GiftsBlock.Gifts.Count);
        Gifts.GetList(OnListed);
    }

    private static void ShowHint(string key) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.HINT, new HintIncomingData { text = Texts.Get(key) });

    private void OnListed(List<GiftsController.IGift>? gifts)
    {
        if (!this.Exists())
            return;

        // Must come before CountRows, which holds back the empty mark while loading shows; with no
        // saved gifts and no list from the server, the change of 0 is what reveals it.
        _loading.SetActive(false);
        CountRows(gifts?.Count ?? 0);
        foreach (var gift in gifts ?? [])
        {
            var row = _serverRow.Instantiate<InboxWindowElementUI>(_content);
            // The row shows only energy; other kinds, such as coins, are claimed without a click.
            if (!row.Init(gift, this))
                OnClickGift(row);
        }
    }

    private void OnClaimEnded(InboxWindowElementUI row, bool claimed)
    {
        // A gift that the server did not give up stays, to be claimed again.
        if (!claimed)
        {
            row.IsClaiming = false;
            return;
        }

        // An answered request brings the player nothing, and boosters have no currency, so neither
        // finds a counter to fly to.
        var currency = row.Gift.isReq ? null : GiftsController.ConvertGiftTypeToCurrencyIds(row.Gift.typeId);
        if (Array.Find(_counters, counter => counter.id == currency) is { } target)
        {
            Layout.Rebuild(_content);
            FriendViews.FlyReward(row.GiftIcon, target.icon.Node, () => OnLanded(target));
        }

        row.Node.Destroy();
        CountRows(-1);
    }

    private static void OnLanded(InGameCurrencyView counter)
    {
        // The flight can outlast the window and its counters.
        if (!counter.Exists())
            return;

        counter.SetActualAmount(immediately: false);
        counter.PlayOnReceiveAnim();
    }

    private void CountRows(int change)
    {
        _rowCount += change;
        _empty.SetActive(_rowCount == 0 && !_loading.IsActive);
    }
}
