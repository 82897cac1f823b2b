using System.Collections;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.DailyWheel;

/// <summary>The wheel itself: it shows a face and its prizes, whirls and turns to a given sector, and flicks its pointer at every peg.</summary>
public sealed class PrizeWheel : Component, ICheckable
{
    private const int FullTurn = 360;
    private const int Scatter = 5;

    /// <summary>The whirl's clip runs backwards.</summary>
    private const float AnimSide = -1;

    [Authored] private Node _wheel = null!;
    [Authored] private Node[] _freeView = [];
    [Authored] private Node[] _goldView = [];

    /// <summary>Holds one <see cref="RewardList"/> for each sector, clockwise from the top.</summary>
    [Authored] private Node _rewardsRoots = null!;

    [Authored] private int _sectorsCount = 8;

    /// <summary>Turned to the winning sector for the celebration.</summary>
    [Authored] private Node _spotlight = null!;

    /// <summary>Plays the whirl, which turns the wheel, and the celebration after it stops.</summary>
    [Authored] private ClipPlayer _lights = null!;
    [Authored] private string _spinAnimName = "spin";
    [Authored] private string _afterSpinIdleAnimName = "win";

    [Authored] private ClipPlayer _pointer = null!;

    /// <summary>The whirl's speed; the last turn takes as many seconds for a whole turn.</summary>
    [Authored] private MinMaxValue _spinSpeed;

    /// <summary>Seconds of the whirl.</summary>
    [Authored] private MinMaxValue _spinAnimDuration;

    [Authored] private Curve _spinToTargetAnimCurve = null!;

    private int _lastPeg;

    private int SectorAngle => FullTurn / _sectorsCount;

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

    /// <summary>Whirls, then turns onto the middle of the sector, give or take a few degrees, and celebrates as it pays.</summary>
    public IEnumerator SpinTo(int sectorId)
    {
        var speed = _spinSpeed.GetRandom();
        _lights.Speed = speed * AnimSide;
        _lights.Play(_spinAnimName);
        yield return Wait.Seconds(_spinAnimDuration.GetRandom());

        // Stopped where the whirl has brought it, not put back at rest.
        _lights.Freeze();
        _lights.Speed = 1;
        var current = (int)(((_wheel.Angle % FullTurn) + FullTurn) % FullTurn);
        var target = SectorAngle * (Math.Max(sectorId, 0) + 1) - SectorAngle / 2 + Chance.Range(-Scatter, Scatter + 1);
        var turn = target - current + (current >= target ? FullTurn : 0);
        yield return _wheel.TweenAngle(_wheel.Angle + turn, speed * turn / FullTurn).Eased(_spinToTargetAnimCurve);

        _spotlight.Angle = -SectorAngle * (sectorId + 0.5f);
        _spotlight.SetActive(true);
        _rewardsRoots.Children.ElementAtOrDefault(sectorId)?.GetInChildren<RewardList>()?.Node.PunchScale(0.35f, 0.9f);
        _lights.Play(_afterSpinIdleAnimName);
    }

    public IEnumerable<string> Faults()
    {
        if (_sectorsCount <= 0)
            yield return $"a wheel of {_sectorsCount} sectors";
        else if (_rewardsRoots.Children.Count != _sectorsCount)
            yield return $"the wheel has {_sectorsCount} sectors and {_rewardsRoots.Children.Count} places for prizes";
    }

    protected override void OnCreated() => _lastPeg = Peg;

    protected override void LateUpdate()
    {
        if (Peg > _lastPeg)
            _pointer.Play("flick");
        _lastPeg = Peg;
    }
}
