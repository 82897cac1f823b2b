namespace Brambleshire.Game.Town.Skins;

/// <summary>A clip of a skin, and what it is for.</summary>
public sealed class SkinAnimation
{
    public SkinAnimationType type;
    public Clip animClip = null!;

    /// <summary>The occasions for which a skin may have a clip.</summary>
    public enum SkinAnimationType
    {
        DEFAULT = 0,
        SHOW = 1,
        HIDE = 2,
        PREVIEW = 3,
        CLICK = 4,
        FROMREWARD = 5,
    }
}
