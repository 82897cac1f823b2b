using System.Collections;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>The wheel itself: it shows a face and its prizes, turns to a given sector, and flicks its pointer at every peg.</summary>
public sealed class PrizeWheel : Component
{
    public const int SectorsCount = 8;

    private const int FullTurn = 360;
    private const int SectorAngle = FullTurn / SectorsCount;
    private const int Scatter = 5;
    private const float WindUpAngle = 14;
    private const float WindUpSeconds = 0.35f;

    [Authored] private Node _wheel = null!;
    [Authored] private Node[] _freeView = [];
    [Authored] private Node[] _goldView = [];

    /// <summary>Holds one <see cref="RewardList"/> for each sector, clockwise from the top.</summary>
    [Authored] private Node _rewardsRoots = null!;

    /// <summary>Turned to the winning sector for the celebration.</summary>
    [Authored] private Node _spotlight = null!;

    [Authored] private ClipPlayer _lights = null!;
    [Authored] private ClipPlayer _pointer = null!;

    /// <summary>Turns a second at full speed.</summary>
    [Authored] private MinMaxValue _spinSpeed;

    /// <summary>Seconds at full speed.</summary>
    [Authored] private MinMaxValue _spinAnimDuration;

    /// <summary>Seconds that each turn of the slowing down takes. With the curve, it should set out at about the full speed.</summary>
    [Authored] private float _landingTurnSeconds;

    [Authored] private Curve _spinToTargetAnimCurve = null!;

    private int _lastPeg;

    private int Peg => (int)MathF.Floor(_wheel.Angle / SectorAngle);

    public void Show(WheelDraw draw)
    {
        foreach (var node in _freeView)
            node.SetActive(draw.IsFree);
        foreach (var node in _goldView)
            node.SetActive(!draw.IsFree);

        var sets = draw.Sectors.GetAllItems();
        foreach (var (index, root) in _rewardsRoots.Children.Index())
            root.GetInChildren<RewardList>()?.Show(sets.ElementAtOrDefault(index)?.rewardDatas.Take(1) ?? []);

        _spotlight.SetActive(false);
        _lights.Play("idle");
    }

    /// <summary>Winds up, whirls, slows down onto the sector and celebrates.</summary>
    public IEnumerator SpinTo(int sectorId)
    {
        _lights.Play("spin");
        yield return _wheel.TweenAngle(_wheel.Angle - WindUpAngle, WindUpSeconds).Eased(Ease.InOutSine);

        var seconds = _spinAnimDuration.GetRandom();
        yield return _wheel.TweenAngle(_wheel.Angle + _spinSpeed.GetRandom() * FullTurn * seconds, seconds).Eased(Ease.Linear);

        // A whole turn more, so that a sector that happens to be near does not stop the wheel with a jolt.
        var target = SectorAngle * (sectorId + 1) - SectorAngle / 2 + Chance.Range(-Scatter, Scatter + 1);
        var turn = 2 * FullTurn - ((_wheel.Angle - target) % FullTurn + FullTurn) % FullTurn;
        yield return _wheel.TweenAngle(_wheel.Angle + turn, _landingTurnSeconds * turn / FullTurn).Eased(_spinToTargetAnimCurve);

        _spotlight.Angle = -SectorAngle * (sectorId + 0.5f);
        _spotlight.SetActive(true);
        _rewardsRoots.Children.ElementAtOrDefault(sectorId)?.GetInChildren<RewardList>()?.Node.PunchScale(0.35f, 0.9f);
        _lights.Play("win");
        yield return _lights.WhilePlaying();
    }

    protected override void OnCreated() => _lastPeg = Peg;

    protected override void LateUpdate()
    {
        if (Peg > _lastPeg)
            _pointer.Play("flick");
        _lastPeg = Peg;
    }
}
