namespace Brambleshire.Game.Economy.Segments;

/// <summary>The segments that settings may name, by number: 100xx have never paid, and 20xxx have.</summary>
public enum SegmentsId
{
    Segment_10001 = 10001,
    Segment_10002 = 10002,
    Segment_10003 = 10003,
    Segment_20001 = 20001,
    Segment_20002 = 20002,
    Segment_20003 = 20003,
    Segment_20004 = 20004,
    Segment_20101 = 20101,
    Segment_20102 = 20102,
    Segment_20103 = 20103,
    Segment_20104 = 20104,
    Segment_20201 = 20201,
    Segment_20202 = 20202,
    Segment_20203 = 20203,
    Segment_20204 = 20204,
    Segment_20301 = 20301,
    Segment_20302 = 20302,
    Segment_20303 = 20303,
    Segment_20304 = 20304,
}
