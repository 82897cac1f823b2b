namespace Brambleshire.Game.Economy.Segments;

/// <summary>The table of segments. A player may be in several, or in none.</summary>
public sealed class SegmentsContainer : Asset, ISOContainer<SegmentData>
{
    [Authored] private SegmentData[] _segments = [];

    public SegmentData[] GetAllItems() => _segments;

    public List<SegmentData> GetActiveSegments() => [.. _segments.Where(segment => segment.IsAllConditionPassed())];

    public List<string> GetActiveSegmentsIds() => GetActiveSegments().ConvertAll(segment => segment.segmentId);

    public string GetActiveSegmentsString() => string.Join(", ", GetActiveSegmentsIds());
}
