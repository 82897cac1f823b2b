/*
 * Turns the character through its movement controller, and does nothing if either is missing.
 * ForceComplete ignores lookAtImmediately and asks for the turn at once.
 */
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Turns a character.</summary>
public sealed class SetCharacterDirectionAX : InstantAX
{
    [CharacterId] public string id = "";
    public int lookAtDirection;
    public bool lookAtImmediately;

    public override void ForceComplete() => Turn(immediately: true);

    protected override void Act() => Turn(lookAtImmediately);

    private void Turn(bool immediately) =>
        Stage.Characters.GetCharacter(id)?.MovementController?.SetLookAtDirection(lookAtDirection, immediately);
}
