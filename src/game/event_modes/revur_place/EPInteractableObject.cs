using System.Collections;
using Brambleshire.Game.EventModes.Common.Mechanics;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.RevurPlace;

/// <summary>A sewing box. A spool of thread opens it on one, two or three pearls, each worth the box's points.</summary>
public sealed class EPInteractableObject : InteractableObject, ICheckable
{
    private const int MostPearls = 3;

    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _interactAnimName = "open";
    [Authored] private string _resetAnimName = "reset";

    /// <summary>Those below the count show in the box.</summary>
    [Authored] private Node[] _perls = [];

    /// <summary>What flies off for one, two or three pearls.</summary>
    [Authored] private Node[] _perlsFlyTemplates = [];

    public override void Interact()
    {
        if (MiniGameController.Interacting)
            return;

        // The pearls are drawn before the box looks for a spool, so that a tap on an empty box takes its draw all the same.
        var pearls = Chance.Range(1, MostPearls + 1);
        if (!CanTake(0))
            return;

        MiniGameController.Interacting = true;
        Take(0);
        Record.CollectedPoints += pearls * ItemSettings.points;
        StartRoutine(Open(pearls));
    }

    public IEnumerable<string> Faults() => _perls.Length < MostPearls || _perlsFlyTemplates.Length < MostPearls
        ? [$"a sewing box needs a marker and something to fly for each of its {MostPearls} pearls"]
        : _animController.Missing(_interactAnimName, _resetAnimName);

    private IEnumerator Open(int pearls)
    {
        yield return FlyRequiredItem(0, Node);
        _animController.Play(_interactAnimName);
        yield return _animController.WhilePlaying();

        ShowMarkers(_perls, pearls);
        ResetIfFilled();
        var last = pearls - 1;
        yield return FlyToProgressBar(_perlsFlyTemplates[last], copy => copy.Position = _perls[last].Position);

        ShowMarkers(_perls, 0);
        yield return MiniGameController.AnimateProgress();
        if (!MiniGameController.TryFinishMiniGame())
            _animController.Play(_resetAnimName);
        MiniGameController.Interacting = false;
    }
}
