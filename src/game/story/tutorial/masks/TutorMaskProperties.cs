using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>What a step frames, how it points at it, and which taps end the step.</summary>
public sealed class TutorMaskProperties
{
    public Template? arrowTemplate;
    public Vector2 arrowPos;

    /// <summary>Zero for the same as <see cref="arrowPos"/>.</summary>
    public Vector2 arrowPosVertical;

    /// <summary>The frame around the hole.</summary>
    public Sprite sprite = null!;

    /// <summary>A mask with a target is measured in the target's units.</summary>
    public RectTrProperties properties = null!;

    /// <summary>Null for the same as <see cref="properties"/>.</summary>
    public RectTrProperties? verticalProperties;

    public float rotateZ;

    /// <summary>The step ends at once and leaves the mask up, with the control in its hole free to be tapped.</summary>
    public bool onlyShow;

    /// <summary>A tap in the hole ends the step.</summary>
    public bool enableMaskImageInteract;

    /// <summary>A tap in the hole also presses the button under its centre.</summary>
    public bool raycastMaskToWorld;

    /// <summary>A tap on the shade ends the step.</summary>
    public bool enableBGInteract;

    /// <summary>Empty for a mask that stays where its properties put it.</summary>
    [MaskPositionName] public string maskPositionClass = "";

    public TutorMaskData? TutorMaskData { get; private set; }

    /// <summary>Some tap ends the step, or it needs none.</summary>
    public bool CanEnd => onlyShow || enableMaskImageInteract || enableBGInteract;

    /// <summary>Makes the mask position anew.</summary>
    public TutorMaskData? GetMaskData() => TutorMaskData = MaskPositions.Create(maskPositionClass);

    public RectTrProperties For(bool isPortrait) => isPortrait ? verticalProperties ?? properties : properties;
}
