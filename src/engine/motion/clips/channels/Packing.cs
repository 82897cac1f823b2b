namespace Brambleshire.Engine.Motion;

/// <summary>How a type that can glide fits into four numbers.</summary>
internal sealed record Packing<T>(Func<T, Vector4> Pack, Func<Vector4, T> Unpack);
