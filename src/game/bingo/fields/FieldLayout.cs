namespace Brambleshire.Game.Bingo.Fields;

/// <summary>Where the cards lie in the field's content, and where the content stands to show a page of them.</summary>
public readonly record struct FieldLayout(int Cards, Vector2 CardSize, Vector2 Gap, bool IsPortrait, float Scale, float? BlockReach = null)
{
    private const float LandscapeLift = 60;
    private const float AllCardsGap = 80;
    private const float AllCardsMargin = 220;
    private const float SmallestRowScale = 0.5f;

    /// <summary>Four cards that would be smaller than this in a row go two by two.</summary>
    private const float BlockBelowScale = 0.52f;
    private const float BlockScale = 0.55f;

    /// <summary>A portrait screen wider than this, for its height, has less room for two cards.</summary>
    private const float StoutScreen = 0.58f;

    private Vector2 Pitch => CardSize + Gap;

    public Vector2 ContentSize => IsPortrait ? CardSize with { Y = Pitch.Y * Cards } : CardSize with { X = Pitch.X * Cards };

    /// <summary>Where the content stands while all cards are on the screen.</summary>
    public Vector2 OverviewPose => new(BlockReach is null ? -Gap.X / 2 * Scale : 0, LandscapeLift);

    public static FieldLayout Paged(int cards, Vector2 cardSize, Vector2 gap, Vector2 canvas)
    {
        var isPortrait = canvas.Y > canvas.X;
        var pairScale = canvas.X / canvas.Y > StoutScreen ? 0.8f : 0.9f;
        return new FieldLayout(cards, cardSize, gap, isPortrait, isPortrait && cards > 1 ? pairScale : 1);
    }

    public static FieldLayout AllOnScreen(int cards, Vector2 cardSize, Vector2 gap, float viewportWidth)
    {
        var cardWidth = MathF.Truncate((viewportWidth - AllCardsGap * cards - AllCardsMargin) / cards);
        var scale = cardWidth / cardSize.X;
        var row = new FieldLayout(cards, cardSize, gap with { X = AllCardsGap }, IsPortrait: false, Math.Clamp(scale, SmallestRowScale, 1));
        if (cards != 4 || scale >= BlockBelowScale)
            return row;

        // On a narrow screen the two columns must still clear each other.
        return row with { Scale = BlockScale, BlockReach = MathF.Max(cardWidth + 2 * AllCardsGap, (cardSize.X + gap.X) / 2) };
    }

    public Vector2 PlaceOf(int card)
    {
        if (BlockReach is { } reach)
            return new Vector2(card % 2 == 0 ? -reach : reach, (CardSize.Y / 2 + Gap.Y) * (card < 2 ? 1 : -1));

        return IsPortrait
            ? new Vector2(0, (ContentSize.Y - CardSize.Y) / 2 - card * Pitch.Y)
            : new Vector2(Gap.X + (CardSize.X - ContentSize.X) / 2 + card * Pitch.X, 0);
    }

    public Vector2 PoseOf(int firstCard)
    {
        if (Cards <= Field.CardsOnPage)
            return IsPortrait ? Vector2.Zero : new Vector2(0, LandscapeLift);

        var pitches = firstCard - (Cards - Field.CardsOnPage) / 2f;
        return IsPortrait
            ? new Vector2(0, (Pitch.Y * pitches + Gap.Y / 2) * Scale)
            : new Vector2(-Pitch.X * pitches - Gap.X / 2, LandscapeLift);
    }
}
