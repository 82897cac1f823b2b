/*
 * Writes four counts into four labels, taken either from a player's record handed to Show or, for
 * the player's own copy, from the save each time the component is enabled. Both ways end in the
 * private Show, which fixes the order of the figures.
 */
using Brambleshire.Game.Bingo.Battle.Protocol;

namespace Brambleshire.Game.Social.Players;

/// <summary>The four figures of a player's record.</summary>
public sealed class PlayerStatistics : Component
{
    /// <summary>Shows the figures of the save whenever it appears.</summary>
    [Authored] private bool _isOwn;

    [Authored] private Label _games = null!;
    [Authored] private Label _cards = null!;
    [Authored] private Label _bingoes = null!;
    [Authored] private Label _events = null!;

    public void Show(UserData player) => Show(player.games, player.cp, player.bingoes, player.ep);

    protected override void OnEnabled()
    {
        // The var pattern matches whatever it is given and only names the block, so _isOwn alone
        // decides.
        if (_isOwn && Locator.GetService<SaveController>().UserState.ProfileBlock is var own)
            Show(own.BingoGamesPlayed, own.CardsPlayed, own.Bingoes, own.EventsPlayed);
    }

    private void Show(int games, int cards, int bingoes, int events)
    {
        _games.SetNumber(games);
        _cards.SetNumber(cards);
        _bingoes.SetNumber(bingoes);
        _events.SetNumber(events);
    }
}
