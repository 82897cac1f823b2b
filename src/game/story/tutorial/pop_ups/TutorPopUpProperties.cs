using Brambleshire.Engine.Text;

namespace Brambleshire.Game.Story.Tutorial.PopUps;

/// <summary>What a step says, and where.</summary>
public sealed class TutorPopUpProperties
{
    public bool showTapToContinueText;
    public Template template = null!;
    [TextKey] public string textKey = null!;

    /// <summary>Of the sheet behind the pop-up, from 0 to 255.</summary>
    public float bgAlpha = 5;

    public RectTrProperties properties = null!;
    public RectTrProperties verticalProperties = null!;

    /// <summary>There is no sheet, so that taps reach the mask.</summary>
    [NotAuthored] public bool ForceStop { get; set; }

    public RectTrProperties For(bool isPortrait) => isPortrait ? verticalProperties : properties;
}
