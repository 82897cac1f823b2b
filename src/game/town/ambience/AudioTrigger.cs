namespace Brambleshire.Game.Town.Ambience;

/// <summary>Plays a sound on a click, unless the control beside it is switched off.</summary>
public sealed class AudioTrigger : Component, IPointerClickHandler
{
    [Authored, SoundName] private string _clipName = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Control>() is not { Interactable: false })
            Managers.AudioManager.PlayAudioClip(_clipName);
    }
}
