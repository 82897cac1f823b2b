/*
 * Sends a bingo claim for a card and hands the first verdict that arrives to the completion,
 * through a listener that removes itself.
 */
using Brambleshire.Game.Bingo.Battle;
using Brambleshire.Game.Bingo.Battle.Protocol;
using Brambleshire.Game.Bingo.Cards;

namespace Brambleshire.Game.Bingo.Joining;

/// <summary>Sends one claim, and takes its verdict.</summary>
public static class Bingo
{
    public static void Send(ISocketServer server, int battleId, Card card, bool noValidation, Action<BingoResponse>? completion = null)
    {
        // Subscribed before sending, because a server that answers inside SendMessage would
        // otherwise go unheard.
        server.Subscribe(new Listener<BingoResponse>(EventConstants.BINGO, (listener, verdict) =>
        {
            server.Unsubscribe(listener);
            completion?.Invoke(verdict);
        }));
        server.SendMessage(new BingoRequestDTO { bid = battleId, card = card, noValidation = noValidation });
    }
}
