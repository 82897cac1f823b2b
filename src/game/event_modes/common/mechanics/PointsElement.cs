namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>An item of one of four kinds, each worth its own number of points.</summary>
public abstract class PointsElement : BaseMechanicElement, ICheckable
{
    private const int KindCount = 4;

    [Authored] private int[] _vegetablePoints = [];

    public override int Points => PointsOf(Id);

    public int PointsOf(int kind) => _vegetablePoints.ElementAtOrDefault(kind);

    public IEnumerable<string> Faults() =>
        _vegetablePoints.Length == KindCount && Icons.Count == KindCount ? [] : [$"each of the {KindCount} kinds needs points and an icon"];
}
