namespace Brambleshire.Game.Frame.ArtReferences;

/// <summary>A component that waits for the <see cref="AnimatorAvatarReference"/> beside it.</summary>
public interface IAnimatorUser
{
    void OnAnimatorReadyToUse();
}
