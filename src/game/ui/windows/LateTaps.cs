namespace Brambleshire.Game.Ui.Windows;

/// <summary>
/// A clear cover over every window. A window that a tap closes may be gone before the second tap of a double tap lands, which would
/// then reach whatever lay beneath; the cover takes it instead. Nobody can aim at what a window uncovers that soon, so it costs no
/// deliberate tap.
/// </summary>
public sealed class LateTaps : Component
{
    /// <summary>The longest a player takes from the first tap of a double tap to the second.</summary>
    public const double DoubleTapSeconds = 0.4;

    private double _until;

    public bool IsTaking => Node.IsActive;

    /// <summary>Takes the presses that come within a double tap of the tap that ended at <paramref name="tapTime"/>.</summary>
    public void TakeAfter(double tapTime)
    {
        _until = Math.Max(_until, tapTime + DoubleTapSeconds);
        Node.SetActive(Clock.UnscaledTime < _until);
    }

    protected override void Update()
    {
        if (Clock.UnscaledTime >= _until)
            Node.SetActive(false);
    }
}
