namespace Brambleshire.Game.Ui.Flights;

/// <summary>A preset for flights: their timing, and curves for whatever is to change on the way.</summary>
public sealed class FlySet : Asset, ICheckable
{
    /// <summary>In a library of presets, the entry's name unless given.</summary>
    public string id = "";

    public float duration = 1;

    /// <summary>Seconds for which a new copy waits before it flies.</summary>
    public float delay;

    /// <summary>How many copies fly when the caller leaves it open.</summary>
    public int maxSpawnCount = 1;

    public float spawnItemDelay = 0.1f;
    public FlyCurveSet scale = new() { isActive = false };
    public FlyCurveSet rotation = new() { isActive = false };

    /// <summary>Each copy takes one of these paths at random.</summary>
    public FlyMoveCurveSet[] moves = [new()];

    public FlyCurve alpha = new() { isActive = false };

    public FlyMoveCurveSet GetRandomMoveCurveSet() => Chance.Pick(moves).Clone();

    public IEnumerable<string> Faults() => moves.Length == 0 ? ["a fly preset needs a path"] : [];

    protected override void OnLoaded()
    {
        if (id == "")
            id = AssetName;
    }
}
