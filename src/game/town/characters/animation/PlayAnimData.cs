namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>An animation to play: a trigger to fire, or a switch to set.</summary>
public sealed class PlayAnimData
{
    [CharacterAnimation] public string animParamId = "";
    public bool animBoolValue = true;
}
