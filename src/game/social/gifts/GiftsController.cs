using Brambleshire.Game.Server.Saves.Blocks;

namespace Brambleshire.Game.Social.Gifts;

/// <summary>The requests about gifts between friends, and the gifts that wait in the save.</summary>
public sealed partial class GiftsController
{
    private static ServerController Server => Locator.GetService<ServerController>();

    public static CurrencyIds? ConvertGiftTypeToCurrencyIds(GiftTypeId type) => type switch
    {
        GiftTypeId.Energy => CurrencyIds.Energy,
        GiftTypeId.Coins => CurrencyIds.Coins,
        GiftTypeId.StoryStars => CurrencyIds.StoryStars,
        _ => null,
    };

    /// <summary>Calls back with null if the server gives no list.</summary>
    public void GetList(Action<List<IGift>?> callback) =>
        Server.Request<RequestData, ListResponse>(null, ServerApi.GIFTS_LIST, reply => callback(reply is { IsStatusOK: true } ? reply.list : null));

    public void Send(SendRequest request) => Server.Request<SendRequest, BaseServerResponse>(request, ServerApi.GIFTS_SEND, null);

    public void Accept(SendRequest request, Action<bool> callback) =>
        Server.Request<SendRequest, BaseServerResponse>(request, ServerApi.GIFTS_ACCEPT, reply => callback(reply is { IsStatusOK: true }));

    public void AddGift(GiftSaveData gift) => Locator.GetService<SaveController>().UserState.GiftsBlock.AddGift(gift);
}
