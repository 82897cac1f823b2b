/*
 * Checks where FieldLayout puts the cards, in pages or all on one screen. Places are in unscaled
 * units, so a card's position on screen is its place times the layout's Scale, plus the pose that
 * moves the field.
 */
using System.Numerics;
using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.Tests.Bingo;

public sealed class FieldLayoutTests
{
    private static readonly Vector2 CardSize = new(600, 740), Gap = new(30, 40);

    [Theory]
    [InlineData(1920, 1080, 3)]
    [InlineData(1920, 1080, 4)]
    [InlineData(1080, 1920, 3)]
    [InlineData(1440, 1920, 4)]
    public void The_second_page_takes_the_place_of_the_first(float width, float height, int cards)
    {
        var layout = FieldLayout.Paged(cards, CardSize, Gap, new Vector2(width, height));

        // Cards 0 and 2 open the first and second page, so each, under its own pose, must land on
        // the same spot.
        var first = layout.PoseOf(0) + layout.PlaceOf(0) * layout.Scale;
        var third = layout.PoseOf(2) + layout.PlaceOf(2) * layout.Scale;
        Assert.InRange(Vector2.Distance(first, third), 0, 0.01f);
    }

    [Theory]
    [InlineData(3, 900, 1, 0.5f)]
    [InlineData(4, 900, 2, 0.55f)]
    [InlineData(4, 1560, 2, 0.55f)]
    [InlineData(4, 2220, 1, 0.7f)]
    public void All_cards_at_once_never_overlap(int cards, float viewport, int rows, float scale)
    {
        var layout = FieldLayout.AllOnScreen(cards, CardSize, Gap, viewport);

        Assert.Equal(scale, layout.Scale, 0.001f);
        Assert.Equal(rows, Enumerable.Range(0, cards).Select(card => layout.PlaceOf(card).Y).Distinct().Count());
        // The step between neighbours is compared with the unscaled card width, which holds at any
        // positive scale.
        Assert.True(layout.PlaceOf(1).X - layout.PlaceOf(0).X > CardSize.X);
    }
}
