namespace Brambleshire.Game.Town.Overlays;

/// <summary>Shows icons over the town.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class SceneIconsController : Component;
