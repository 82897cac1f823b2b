namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>What one character does when left alone. It pauses nobody.</summary>
public sealed class AICutscene : Cutscene
{
    protected override void OnPrepareForStart()
    {
    }

    protected override void OnStop()
    {
    }
}
