namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Lets the events of a shared clip call whatever this character has bound to a name.</summary>
public sealed class AnimationEventLisener : Component
{
    [Authored] private AnimationAction[] _actions = [];

    public void StartAction(string actionName)
    {
        foreach (var entry in _actions)
        {
            if (entry.ActionName == actionName)
                entry.action.Invoke();
        }
    }

    public void PlaySound(string soundId) => Managers.AudioManager.PlayAudioClip(soundId);
}

/// <summary>What to call for one named event.</summary>
public sealed class AnimationAction
{
    public string ActionName = "";
    public Callback action = new();
}
