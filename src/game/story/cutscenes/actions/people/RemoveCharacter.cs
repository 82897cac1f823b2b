using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Takes a character out of town on the spot.</summary>
public sealed class RemoveCharacter : InstantAX
{
    [CharacterId] public string characterId = "";

    public override void ForceComplete() => Act();

    protected override void Act() => Stage.Characters.DestroyCharacter(characterId);
}
