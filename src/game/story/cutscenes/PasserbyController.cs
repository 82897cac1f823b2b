namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Keeps passers-by walking through the town.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class PasserbyController : CutsceneController;
