using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Characters.Animation;

namespace Brambleshire.Game.Story.Cutscenes.Actions.People;

/// <summary>Has a character make a gesture, or start or stop doing something.</summary>
public sealed class PlayCharacterAnimAX : ActionX
{
    /// <summary>Longer than any gesture. A gesture that another cutscene interrupts never reports its end.</summary>
    private const float LongestWait = 8;

    [Authored, CharacterId] private string _chId = "";
    [Authored] private PlayAnimData _animData = new();

    private double _deadline;

    public override void Update()
    {
        if (Clock.Time > _deadline)
            Finish();
    }

    protected override void OnStart()
    {
        _deadline = Clock.Time + LongestWait;
        if (Stage.Characters.GetCharacter(_chId)?.Node.Get<HumanAnimatorController>() is { } animator)
            animator.PlayAnimation(_animData, Finish);
        else
            Finish();
    }
}
