/*
 * Lists, sends and accepts gifts through one gift store, into which the cast's answers go as well.
 * Reading the inbox first lets the cast schedule its next gift, then takes what is due by now.
 * Sending checks the gift and then the recipients before anything is stored; accepting removes a
 * stored gift.
 */
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.People;

namespace Brambleshire.Backend.Social;

/// <summary>Gifts, and requests for them, between friends.</summary>
internal sealed class GiftEndpoints
{
    private readonly World _world;
    private readonly GiftStore _gifts;
    private readonly CastFriends _cast;

    public GiftEndpoints(World world)
    {
        _world = world;
        _gifts = new GiftStore(world.Database, world.Warn);
        _cast = new CastFriends(world, _gifts);
    }

    public void Map(GameApi api)
    {
        api.Map("gifts/list", call =>
            new ListReply<Listed>(Inbox(call.UserId).ConvertAll(waiting => Describe(waiting.Sender, waiting.Gift))));
        api.Map("gifts/send", Send);
        api.Map("gifts/accept", Accept);
    }

    /// <summary>
    /// Counting can also write, since reading the inbox may put the cast's next gift on its way.
    /// </summary>
    public int CountInbox(int userId) => Inbox(userId).Count;

    private List<(int Sender, Gift Gift)> Inbox(int userId)
    {
        _cast.KeepInTouch(userId);
        return _gifts.WaitingFor(userId, _world.Now);
    }

    private Listed Describe(int senderId, Gift gift)
    {
        var sender = _world.Players.Of(senderId);
        return new Listed(gift.Kind, gift.IsRequest, gift.Amount, sender.Id, sender.Name, sender.Fb, sender.Aid);
    }

    private Reply Send(Call call)
    {
        var order = call.Read<Order>();
        var gift = new Gift(order.TypeId, order.Amount, order.IsReq);

        // A friend's inbox grants what a gift holds, so only what the game itself sends may be sent.
        if (!gift.IsSentByTheGame)
            throw Refusal.BadRequest("badGift");

        var recipients = Ids.Parse(order.To).FindAll(_world.Friends.Of(call.UserId).Contains);
        if (recipients.Count == 0)
            throw Refusal.Ordinary("noFriend");

        foreach (var recipient in recipients)
        {
            // A real friend gets the gift at once. A request to a cast member brings one energy
            // back to the caller 40 to 179 seconds later, while a plain gift to them is not
            // stored.
            if (!Cast.Has(recipient))
                _gifts.Add(recipient, call.UserId, gift, _world.Now);
            else if (gift.IsRequest)
                _cast.Answer(call.UserId, recipient, gift);
        }

        return new Reply();
    }

    private Reply Accept(Call call)
    {
        var order = call.Read<Order>();
        // Exactly one sender must be named. The match is by sender, kind and request flag, not by
        // amount, and the row is deleted as it is found, so one gift cannot be accepted twice.
        return Ids.Parse(order.To) is [var sender] && _gifts.Take(call.UserId, sender, order.TypeId, order.IsReq, _world.Now)
            ? new Reply()
            : throw Refusal.Ordinary("noGift");
    }

    private sealed record Order(GiftKind TypeId, string?[]? To, bool IsReq, int Amount);

    private sealed record Listed(GiftKind TypeId, bool IsReq, int Amount, string Id, string Name, string Fb, int Aid, string Message = "");
}
