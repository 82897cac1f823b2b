/*
 * Ends the step when the booster slot of the chosen category raises OnSelected. Listen finds the
 * slot in the lobby window, locks its add button and subscribes; StopListening undoes both, and
 * relies on _slot to know which one to release.
 */
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Lobby;

namespace Brambleshire.Game.Story.Tutorial.Steps;

/// <summary>Waits for a tap on one of the lobby's boosters, which cannot be bought meanwhile.</summary>
public sealed class SelectBoosterAction : ListeningTutorAction
{
    public BoosterCategory boosterType;

    private BingoPlayBoosterView? _slot;

    protected override void Listen()
    {
        var lobby = Windows.GetWindowById<BingoPlayWindow>(WindowsConstants.PLAY_BINGO);
        _slot = boosterType switch
        {
            BoosterCategory.SimpleBoosters => lobby?.simple,
            BoosterCategory.AdvancedBoosters => lobby?.advanced,
            BoosterCategory.PremiumBoosters => lobby?.premium,
            _ => null,
        };
        // With no lobby window or an unlisted category no tap could come, so the step ends at
        // once.
        if (_slot is null)
        {
            Finish();
            return;
        }

        _slot.add.Interactable = false;
        _slot.OnSelected += OnSelected;
    }

    protected override void StopListening()
    {
        // Also reached before the first Listen, when there is no slot yet.
        if (!_slot.Exists())
            return;

        _slot.OnSelected -= OnSelected;
        _slot.add.Interactable = true;
    }

    private void OnSelected(bool isSelected) => Finish();
}
