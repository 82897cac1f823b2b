namespace Brambleshire.Game.Ui.Windows;

/// <summary>
/// A clear cover over every window, around the place of a tap that closed one. The window may be gone before the second tap of a
/// double tap lands, which would then reach whatever lay beneath; the cover takes it instead. A double tap's second tap lands
/// where the first did, so a press farther off was aimed at what lay beneath, which the player could see, and goes there: a
/// card's BINGO beside the button that bought more balls, for one.
/// </summary>
public sealed class LateTaps : Graphic
{
    /// <summary>The longest a player takes from the first tap of a double tap to the second.</summary>
    public const double DoubleTapSeconds = 0.4;

    /// <summary>How far, in canvas units, the second tap of a double tap may land from the first.</summary>
    public const float DoubleTapReach = 90;

    private double _until;

    /// <summary>In screen coordinates.</summary>
    private Vector2 _tapPoint;

    public LateTaps() => TakesTaps = true;

    public bool IsTaking => Node.IsActive;

    /// <summary>Takes the presses near <paramref name="tapPoint"/> that come within a double tap of the tap that ended at <paramref name="tapTime"/>.</summary>
    public void TakeAfter(double tapTime, Vector2 tapPoint)
    {
        (_until, _tapPoint) = (tapTime + DoubleTapSeconds, tapPoint);
        Node.SetActive(Clock.UnscaledTime < _until);
    }

    public override bool HitTest(Vector2 world) =>
        Vector2.Distance(Screen.FromWorld(world), _tapPoint) <= DoubleTapReach * Screen.CanvasScale;

    protected override void Update()
    {
        if (Clock.UnscaledTime >= _until)
            Node.SetActive(false);
    }
}
