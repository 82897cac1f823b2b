using System.Collections;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.GoldenFever;

/// <summary>A rock of the mine. A pickaxe breaks it open on gold or, as often, on a gold bar.</summary>
public sealed class GFInteractableObject : InteractableObject
{
    [Authored] private Node _brokeView = null!;
    [Authored] private Node _gold = null!;
    [Authored] private Node _goldBar = null!;

    /// <summary>What flies to the bar from a find of gold, and from a gold bar.</summary>
    [Authored] private Node _goldFlyTemplate = null!;
    [Authored] private Node _goldBarFlyTemplate = null!;
    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _interactAnimName = "break";
    [Authored] private string _resetAnimName = "reset";

    public override void Interact()
    {
        if (MiniGameController.Interacting)
            return;

        // The find is drawn even for a rock that then takes nothing.
        var isGold = Chance.Range(0, 2) == 1;
        if (!CanTake(0))
            return;

        MiniGameController.Interacting = true;
        Take(0);
        Record.CollectedPoints += !isGold && ItemSettings is GFItemSettings rock ? rock.pointsForGoldBar : ItemSettings.points;
        StartRoutine(isGold ? Break(_gold, _goldFlyTemplate) : Break(_goldBar, _goldBarFlyTemplate));
    }

    private IEnumerator Break(Node find, Node flyTemplate)
    {
        yield return FlyRequiredItem(0, Node);
        _brokeView.SetActive(true);
        find.SetActive(true);
        _animController.Play(_interactAnimName);
        yield return _animController.WhilePlaying();

        find.SetActive(false);
        ResetIfFilled();
        yield return FlyToProgressBar(flyTemplate, copy => copy.Position = find.Position);
        yield return MiniGameController.AnimateProgress();
        if (!MiniGameController.TryFinishMiniGame())
            _animController.Play(_resetAnimName, () => _brokeView.SetActive(false));
        MiniGameController.Interacting = false;
    }
}
