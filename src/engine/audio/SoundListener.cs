namespace Brambleshire.Engine.Audio;

/// <summary>The player's ears: sources with a range are heard from where this node stands.</summary>
public sealed class SoundListener : Component
{
    protected internal override void LateUpdate() => Mixer.ListenerPosition = Node.Position.XY();
}
