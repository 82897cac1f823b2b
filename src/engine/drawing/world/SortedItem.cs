namespace Brambleshire.Engine.Drawing.World;

/// <summary>A graphic, group or canvas waiting for its turn to be painted. Ties keep the order of the tree.</summary>
internal readonly struct SortedItem(ISorted subject, float depth, int sequence, Colour tint) : IComparable<SortedItem>
{
    private readonly (int Layer, int Order, float Nearness, int Sequence) _key = (subject.Layer, subject.Order, -depth, sequence);

    public ISorted Subject => subject;

    public Colour Tint => tint;

    public int CompareTo(SortedItem other) => _key.CompareTo(other._key);
}
