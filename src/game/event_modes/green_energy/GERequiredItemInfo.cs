namespace Brambleshire.Game.EventModes.GreenEnergy;

/// <summary>One need of a device: the units put in, of those that it takes.</summary>
public sealed class GERequiredItemInfo : Component
{
    [Authored] private Label _countT = null!;
    [Authored] private Node _checkMark = null!;

    public int Count { get; private set; }

    public int NeedCount { get; private set; }

    public bool IsCompleted => Count >= NeedCount;

    public void Init(int count, int needCount)
    {
        NeedCount = needCount;
        Refresh(count);
    }

    public void Refresh(int count)
    {
        Count = count;
        _countT.Text = $"{Count}/{NeedCount}";
        _checkMark.SetActive(IsCompleted);
    }
}
