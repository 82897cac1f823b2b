namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Plays the cutscenes that follow a quest.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class PostCutsceneController : CutsceneController;
