using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>
/// One draw as a trace noted it: what it drew, clips included, folded into a number, and the pixels it touched. A picture or a
/// shape also notes what it is apart from where it stands (<see cref="Kind"/>), and the corners where it stands, so that one that
/// has only crept by a fraction of a pixel, as a slowly swaying tree does, can be told from one that has moved.
/// </summary>
internal readonly record struct TracedDraw(ulong Hash, SKRect Bounds)
{
    /// <summary>What is drawn, with every clip, colour and blend, but not where; the hash itself for other draws.</summary>
    public ulong Kind { get; init; } = Hash;

    /// <summary>The corners of the picture or shape in pixels; all zero for other draws.</summary>
    public Corners Place { get; init; }

    /// <summary>Whether the two may stand for each other in a pairing of frames: the same draw, or the same picture moved.</summary>
    public bool IsLike(in TracedDraw other) => Kind == other.Kind && (Hash != other.Hash || Bounds == other.Bounds);

    /// <summary>How far the other, of the same kind, stands from this one: the most that any corner has moved.</summary>
    public float DriftFrom(in TracedDraw other) => Place.FarthestFrom(other.Place);

    /// <summary>The four corners of a rectangle on the screen, in pixels.</summary>
    internal readonly record struct Corners(SKPoint A, SKPoint B, SKPoint C, SKPoint D)
    {
        public float FarthestFrom(in Corners other) => MathF.Max(
            MathF.Max(SKPoint.Distance(A, other.A), SKPoint.Distance(B, other.B)),
            MathF.Max(SKPoint.Distance(C, other.C), SKPoint.Distance(D, other.D)));
    }
}
