/*
 * Shows one round's number, its colour and whether it is fireproof, all set by Init, and swaps the
 * background for the red view once the event's round is past it.
 */
namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>One rung of the ladder.</summary>
public sealed class RateBoardUIElement : Component
{
    [Authored] private Label _roundT = null!;
    [Authored] private Node _fireproofView = null!;
    [Authored] private Node _redView = null!;
    [Authored] private Image _bgView = null!;

    private LuckySheepEvent _event = null!;
    private int _roundId;

    public void Init(int roundId, LuckySheepEvent sheep)
    {
        (_roundId, _event) = (roundId, sheep);
        _roundT.SetNumber(roundId);
        _fireproofView.SetActive(sheep.GetFireproofRoundSettings(roundId) is not null);
        _bgView.Colour = sheep.GetRoundColor(roundId);
        Refresh();
    }

    public void Refresh()
    {
        // In round 4, rungs 1 to 3 are passed and rung 4 is not.
        var isPassed = _roundId < _event.CurrentRoundId;
        _redView.SetActive(isPassed);
        _bgView.Node.SetActive(!isPassed);
    }
}
