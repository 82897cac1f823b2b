/*
 * Builds each feature's endpoints on the one shared world and adds their routes. Most go through a
 * common GameApi, while logs, battles and the kit take the route builder itself.
 */
using Brambleshire.Backend.Accounts;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Battle;
using Brambleshire.Backend.Calendar;
using Brambleshire.Backend.Logs;
using Brambleshire.Backend.Saves;
using Brambleshire.Backend.ServiceKit;
using Brambleshire.Backend.Social;
using Brambleshire.Backend.Tournaments;
using Microsoft.AspNetCore.Routing;

namespace Brambleshire.Backend.Hosting;

/// <summary>Everything the backend serves. A feature is a folder with its endpoints and tables, and one line here.</summary>
internal static class Features
{
    public static void Map(IEndpointRouteBuilder routes, World world)
    {
        var api = new GameApi(routes, world);
        // Made ahead of the account endpoints, which take its CountInbox, though its own routes
        // are added later.
        var gifts = new GiftEndpoints(world);
        new AccountEndpoints(world, gifts.CountInbox).Map(api);
        new SaveEndpoints(world).Map(api);
        new LogEndpoint(world).Map(routes);
        new BattleEndpoint(world).Map(routes);
        new KitEndpoints(world).Map(routes);
        new CalendarEndpoints(world).Map(api);
        new TournamentEndpoints(world).Map(api);
        new FriendEndpoints(world).Map(api);
        gifts.Map(api);
        new LeaderboardEndpoints(world).Map(api);
    }
}
