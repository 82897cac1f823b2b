using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>The requests about gifts between friends, and the gifts that wait in the save.</summary>
public sealed partial class GiftsController
{
    private static ServerController Server => Locator.GetService<ServerController>();

    private static UserState UserState => Locator.GetService<SaveController>().UserState;

    public static CurrencyIds? ConvertGiftTypeToCurrencyIds(GiftTypeId type) => type switch
    {
        GiftTypeId.Energy => CurrencyIds.Energy,
        GiftTypeId.Coins => CurrencyIds.Coins,
        GiftTypeId.StoryStars => CurrencyIds.StoryStars,
        _ => null,
    };

    /// <summary>Calls back with null if the server gives no list.</summary>
    public void GetList(Action<List<IGift>?> callback) =>
        Server.Request<RequestData, ListResponse>(
            null, ServerApi.GIFTS_LIST, reply => callback(reply is { IsStatusOK: true } ? reply.list : null));

    public void Send(SendRequest request) => Server.Request<SendRequest, BaseServerResponse>(request, ServerApi.GIFTS_SEND, null);

    public void Accept(SendRequest request, Action<bool> callback) =>
        Server.Request<SendRequest, BaseServerResponse>(request, ServerApi.GIFTS_ACCEPT, reply => callback(reply is { IsStatusOK: true }));

    public void AddGift(GiftSaveData gift) => UserState.GiftsBlock.AddGift(gift);

    /// <summary>Asks these friends, and starts the wait before each can be asked again.</summary>
    public void AskForEnergy(List<string> ids)
    {
        foreach (var friend in UserState.MyFriends.Where(friend => ids.Contains(friend.Id)))
            friend.LastAskTime = Server.GetServerTimeData().value;
        Send(new SendRequest { to = ids, typeId = GiftTypeId.Energy, amount = 1, isReq = true });
    }

    /// <summary>
    /// Grants a gift, or answers a request, only once the server has given it up, and then whatever became of the inbox. The server
    /// holds the gift no more, so the grant is written at once: a deferred save could lag a second behind, and a crash then lose it.
    /// </summary>
    public void Claim(IGift gift, Action<bool> callback) =>
        Accept(new SendRequest { typeId = gift.typeId, isReq = gift.isReq, to = [gift.id] }, accepted =>
        {
            if (accepted)
            {
                Settle(gift);
                Locator.GetService<SaveController>().SaveUserState(immediately: true);
                Server.Ping();
            }

            callback(accepted);
        });

    private void Settle(IGift gift)
    {
        var cause = new BaseReceiveRewardData(ProductMotionTriggerType.Inbox, "InboxReward");
        if (gift.isReq)
            Send(new SendRequest { typeId = gift.typeId, to = [gift.id], amount = gift.amount });
        else if (gift.typeId == GiftTypeId.Energy)
            UserState.AddRecoverableCurrency(CurrencyIds.Energy, gift.Amount, cause);
        else if (ConvertGiftTypeToCurrencyIds(gift.typeId) is { } currency)
            UserState.AddCurrency(currency, gift.Amount, cause);
        else if (ConvertGiftTypeToBoosterCategory(gift.typeId) is { } category)
            BaseReward.Create<BoosterReward>(gift.Amount, category.ToString(), new BoosterRewardSpecialData { boosterCategory = category })
                .Receive(cause);
    }

    /// <summary>A booster kind carries its category's number, so a friend's booster gift is drawn from that category.</summary>
    public static BoosterCategory? ConvertGiftTypeToBoosterCategory(GiftTypeId type) =>
        type is GiftTypeId.SimpleBoosters or GiftTypeId.AdvancedBoosters or GiftTypeId.PremiumBoosters ? (BoosterCategory)type : null;
}
