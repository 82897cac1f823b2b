namespace Brambleshire.Engine.Motion;

/// <summary>What becomes of an emitter's node when its last particle has gone.</summary>
public enum AfterParticles
{
    Stay,
    Hide,
    Destroy,
}
