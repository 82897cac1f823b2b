using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>The little cutscenes with which one character passes the time.</summary>
public sealed class HumanMovementAISettings : Asset
{
    public List<Cutscene> cutscenes = [];

    /// <summary>Preferred for the first after the character appears.</summary>
    public List<Cutscene> startCutscenes = [];
}
