namespace Brambleshire.Game.Story.Cutscenes;

// TODO(story): delete this file once CutsceneController has its own Play, which takes precedence over this one.
internal static class CutscenePlayStandIn
{
    public static void Play(this CutsceneController controller, string cutsceneName) =>
        Log.Error($"{controller.GetType().Name} cannot play the cutscene '{cutsceneName}' yet.");
}
