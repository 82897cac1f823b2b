namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>Finds what a mask frames, and may act when the mask is tapped.</summary>
public abstract class TutorMaskData
{
    /// <summary>Null while it is not on the screen.</summary>
    public abstract Node? Target { get; }

    /// <summary>The step has nothing to show, and never will.</summary>
    public virtual bool IsLost => false;

    /// <summary>In the world. It is the screen's centre while there is no target.</summary>
    public virtual Vector3 GetPosition() => Target?.Position ?? Vector3.Zero;

    public virtual void OnMaskClick()
    {
    }
}
