/*
 * Checks the lobby's choice of card type and the countdown to the next battle, both without a
 * backend.
 */
using Brambleshire.Game.Bingo.Lobby;
using static Brambleshire.Game.Bingo.Cards.Card;

namespace Brambleshire.Game.Tests.Bingo;

public sealed class LobbyTests
{
    /// <summary>
    /// A saved type that is not on offer falls back to x5, as x7 does at location 1. With the
    /// diamond flag set, Diamond replaces whatever was saved.
    /// </summary>
    [Theory]
    [InlineData(CardType.x7, 2, false, CardType.x7, 3)]
    [InlineData(CardType.x7, 1, false, CardType.x5, 2)]
    [InlineData(CardType.Diamond, 9, false, CardType.x5, 4)]
    [InlineData(CardType.x6, 9, true, CardType.Diamond, 1)]
    public void The_saved_card_type_is_kept_only_if_on_offer(CardType saved, int location, bool diamond, CardType type, int unlocked)
    {
        var choice = new CardTypeChoice(saved, location, diamond);
        Assert.Equal((type, unlocked), (choice.Current, choice.UnlockedCount));
    }

    [Fact]
    public void The_countdown_rounds_up_and_holds_one_until_a_second_past_the_start()
    {
        var next = new NextBattleInfo("test", _ => { }) { TimeLeft = 3 };
        List<(int Seconds, float At)> ticks = [];
        while (next.TimeLeft > -1.5f)
        {
            // Quarter seconds are exact in a float, so the times can be compared for equality. At
            // exactly 2.0 the count is still 3.
            if (next.Tick(0.25f, out var seconds))
                ticks.Add((seconds, next.TimeLeft));
        }

        Assert.Equal([(3, 2.75f), (2, 1.75f), (1, 0.75f), (0, -1f)], ticks);
    }
}
