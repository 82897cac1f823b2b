/*
 * Builds a row for each round, then moves the marker or the whole ladder to match the current
 * round. Init must run before Show, as it makes the rows that give the rung height and records
 * where the marker starts.
 */
namespace Brambleshire.Game.Events.LuckySheep.Views;

/// <summary>The ladder of rounds with the marker that climbs it. Near the top the ladder sinks instead.</summary>
public sealed class RateBoard : Component
{
    private const float ClimbSeconds = 0.5f;

    [Authored] private Node _rateRoot = null!;
    [Authored] private Template _rateBoardUIElementTemplate = null!;
    [Authored] private Node _checker = null!;
    [Authored] private int _maxCheckerScrollRound = 9;

    private readonly List<RateBoardUIElement> _rates = [];
    private Vector2 _checkerStart;

    private Vector2 Rung => Vector2.UnitY * _rates[0].Node.Size.Y;

    public void Init(LuckySheepEvent sheep)
    {
        _checkerStart = _checker.AnchoredPosition;
        foreach (var round in sheep.roundsSettings)
        {
            var row = _rateBoardUIElementTemplate.Instantiate<RateBoardUIElement>(_rateRoot);
            // Added first, because Rung takes its height from the first row in the list.
            _rates.Add(row);
            row.Node.AnchoredPosition = Rung * (round.roundId - 1);
            row.Init(round.roundId, sheep);
        }
    }

    public void Show(int roundId)
    {
        _rates.ForEach(row => row.Refresh());
        // With the default limit of 9 the marker stops at round 8: in round 10 it stands seven
        // rungs above its start and the ladder sinks by two.
        var climbed = Math.Min(roundId, _maxCheckerScrollRound - 1);
        _checker.TweenAnchoredPosition(_checkerStart + Rung * (climbed - 1), ClimbSeconds).Eased(Ease.OutBack);
        _rateRoot.TweenAnchoredPosition(Rung * (climbed - roundId), ClimbSeconds);
    }
}
