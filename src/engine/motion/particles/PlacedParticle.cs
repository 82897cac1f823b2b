namespace Brambleshire.Engine.Motion;

/// <summary>A particle that code has put in place, in world units. It neither moves nor ages. One live only is not in stills.</summary>
public readonly record struct PlacedParticle(Vector2 Position, Vector2 Size, float Angle, Colour Colour, bool IsLiveOnly = false);
