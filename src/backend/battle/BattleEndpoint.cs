using System.Text;
using Brambleshire.Backend.Api;
using Brambleshire.Backend.Hosting;
using Brambleshire.Backend.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brambleshire.Backend.Battle;

/// <summary>The battle socket. The player is the user that the signed address names, whatever the frames say.</summary>
internal sealed class BattleEndpoint(World world)
{
    private static readonly TimeSpan SeatKeptFor = TimeSpan.FromMinutes(10);

    private readonly Dictionary<string, Seat> _seats = [];

    // Its own generator, so that the order in which frames and HTTP requests arrive changes no draw.
    private readonly Random _random = new(world.Random.Next());

    public void Map(IEndpointRouteBuilder routes) => routes.MapGet("/battle", ServeAsync);

    private Task ServeAsync(HttpContext context)
    {
        var query = context.Request.Query;
        var userId = query["userId"].ToString();
        world.Signer.Demand(Encoding.UTF8.GetBytes(userId + query["time"]), query["sign"]);
        return world.Sockets.ServeAsync(context, connection => Greet(userId, connection));
    }

    private Visit Greet(string userId, SocketConnection connection)
    {
        foreach (var (owner, _) in _seats.Where(entry => world.Now - entry.Value.EmptySince > SeatKeptFor).ToList())
            _seats.Remove(owner);

        if (!_seats.TryGetValue(userId, out var seat))
            _seats[userId] = seat = new Seat(world, _random, userId);

        seat.Take(connection);
        return new Visit(seat, connection, world.Scenario);
    }

    /// <summary>One socket's stay in a seat, which ends early when a newer socket takes the seat over.</summary>
    private sealed class Visit(Seat seat, SocketConnection connection, Scenario scenario) : ISocketListener
    {
        private bool HasSeat => seat.Connection == connection;

        public void OnFrame(byte[] utf8Text)
        {
            if (HasSeat && scenario.BattleTrouble != BattleTrouble.Silent && Wire.Read<ClientFrame>(utf8Text) is { } frame)
                seat.Handle(frame);
        }

        public void OnClosed()
        {
            if (HasSeat)
                seat.Leave();
        }
    }
}
