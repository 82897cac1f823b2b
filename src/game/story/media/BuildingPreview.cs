namespace Brambleshire.Game.Story.Media;

/// <summary>Clears the screen for a look at the town, leaving only a way back.</summary>
public sealed class BuildingPreview : BaseWindow
{
    protected override void OnOpen()
    {
    }
}
