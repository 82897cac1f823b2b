using SkiaSharp;

namespace Brambleshire.Engine.Drawing;

/// <summary>One draw as a trace noted it: what it drew, clips included, folded into a number, and the pixels it touched.</summary>
internal readonly record struct TracedDraw(ulong Hash, SKRect Bounds);
