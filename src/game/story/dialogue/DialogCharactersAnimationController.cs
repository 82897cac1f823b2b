namespace Brambleshire.Game.Story.Dialogue;

/// <summary>Brings the speaker's slot forward and lets the last one step back, by the slots' own clips.</summary>
public sealed class DialogCharactersAnimationController : Component
{
    [Authored] private string _charToAfore = "afore";
    [Authored] private string _charToBehind = "behind";

    private Node? _currentActiveRoot;

    public void AnimateActiveCharactersRoot(Node slot)
    {
        if (slot == _currentActiveRoot)
            return;

        _currentActiveRoot?.Require<ClipPlayer>().Play(_charToBehind);
        _currentActiveRoot = slot;
        slot.BringToFront();
        slot.Require<ClipPlayer>().Play(_charToAfore);
    }
}
