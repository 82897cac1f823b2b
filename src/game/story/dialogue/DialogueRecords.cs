/*
 * Describes who appears in a dialogue and which text they speak. Both kinds of record share a
 * name, position and scale, and inherit the check on the name.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Animation;

namespace Brambleshire.Game.Story.Dialogue;

/// <summary>Who stands in a dialogue, and how.</summary>
public abstract class DialogueFigureData : ICheckable
{
    public string characterName = "";
    public Vector3 characterPos;
    public Vector3 charcterScale = Vector3.One;

    /// <summary>
    /// An unknown character and one without a dialogue template both come out as null, so they give
    /// the same message.
    /// </summary>
    public IEnumerable<string> Faults() =>
        Assets.Load<CharactersContainer>(CharactersContainer.Location).GetHumanSettings(characterName)?.DialogueCharaterTemplateRef is null
            ? [$"there is no character '{characterName}' with a portrait"]
            : [];
}

/// <summary>Someone to put on a side.</summary>
public sealed class DialogueShowCharacterData : DialogueFigureData
{
    public bool isRightSide;
}

/// <summary>One line of a dialogue.</summary>
public sealed class DialogueCharacterData : DialogueFigureData
{
    [TextKey] public string textKey = "";
    public PlayAnimData animData = new();
}
