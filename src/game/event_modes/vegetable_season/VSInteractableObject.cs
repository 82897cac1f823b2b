/*
 * Spends one ticket to open a basket whose prize is settled before anything moves. Interact draws
 * the outcome, grants it, takes the ticket and starts Uncover, which plays the result out and then
 * tries to finish the game. The one outcome number picks the prize, the markers, the flying node
 * and the sound. The controller's Interacting flag makes baskets ignore taps while one is being
 * opened.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.EventModes.Common.Mechanics;
using Brambleshire.Game.Events.MiniGames;

namespace Brambleshire.Game.EventModes.VegetableSeason;

/// <summary>A covered basket. Outcomes 0 to 2 are that many vegetables, and 3 to 5 a booster.</summary>
public sealed class VSInteractableObject : InteractableObject, ICheckable
{
    private const int FirstBoosterOutcome = 3;
    private const int OutcomeCount = 6;
    private const int Draws = 101;
    private const int DrawsWithoutBooster = 75;
    private const float SoundDelaySeconds = 1;

    private static readonly BoosterCategory[] Gifts =
        [BoosterCategory.SimpleBoosters, BoosterCategory.AdvancedBoosters, BoosterCategory.PremiumBoosters];

    [Authored] private ClipPlayer _animController = null!;
    [Authored] private string _interactAnimName = "open";
    [Authored] private string _resetAnimName = "reset";
    [Authored] private Node _playButtonRoot = null!;

    /// <summary>Those below the outcome show in the basket.</summary>
    [Authored] private Node[] _perls = [];

    /// <summary>What flies off, for each outcome.</summary>
    [Authored] private Node[] _perlsFlyTemplates = [];

    [Authored] private string _vegFly = null!;
    [Authored] private string _boosterFly = null!;
    [Authored] private string _rApplFly = null!;

    public override void Interact()
    {
        if (MiniGameController.Interacting)
            return;

        // Drawn before the stock is looked at, so that a tap on an empty basket uses its draws up too.
        var outcome = DrawOutcome();
        if (!CanTake(0))
            return;

        // The prize is granted before the animation, so an opening cut short midway does not lose
        // it.
        Grant(outcome);
        MiniGameController.Interacting = true;
        Take(0);
        StartRoutine(Uncover(outcome));
    }

    /// <summary>Vegetables first; then, 26 times in 101, a booster in their place.</summary>
    public static int DrawOutcome()
    {
        var outcome = Chance.Range(0, FirstBoosterOutcome);
        // The upper bound is exclusive: a roll of 0 to 74 keeps the vegetables, while 75 to 100
        // drops them and draws evenly among 3, 4 and 5.
        return Chance.Range(0, Draws) < DrawsWithoutBooster ? outcome : Chance.Range(FirstBoosterOutcome, OutcomeCount);
    }

    /// <summary>
    /// Uncover indexes both arrays by the outcome itself, so even outcome 0 needs an entry and the
    /// highest index read is 5.
    /// </summary>
    public IEnumerable<string> Faults() => _perls.Length < OutcomeCount || _perlsFlyTemplates.Length < OutcomeCount
        ? [$"a basket needs a marker and something to fly for each of its {OutcomeCount} outcomes"]
        : _animController.Missing(_interactAnimName, _resetAnimName);

    private void Grant(int outcome)
    {
        if (outcome < FirstBoosterOutcome)
        {
            // At 5 points a vegetable, outcome 2 adds 10; outcome 0 adds nothing, though the
            // ticket is still spent.
            Record.CollectedPoints += outcome * ItemSettings.points;
            return;
        }

        // Outcomes 3 to 5 become indexes 0 to 2, so outcome 4 gives AdvancedBoosters and the order
        // of Gifts matters.
        var gift = new BoosterRewardSpecialData { isGift = true, boosterCategory = Gifts[outcome - FirstBoosterOutcome] };
        BaseReward.Create<BoosterReward>(1, nameof(BoosterReward), gift).Receive(cause: null);
    }

    private IEnumerator Uncover(int outcome)
    {
        yield return FlyRequiredItem(0, Node);
        // Scheduled but not waited for, so the delay runs alongside the opening clip.
        Tween.After(Node, SoundDelaySeconds, () => Managers.AudioManager.PlayAudioClip(SoundOf(outcome)));
        _animController.Play(_interactAnimName);
        yield return _animController.WhilePlaying();

        ShowMarkers(_perls, outcome);
        ResetIfFilled();
        var target = outcome < FirstBoosterOutcome ? MiniGameController.ProgressBarRoot : _playButtonRoot;
        yield return Fly(_perlsFlyTemplates[outcome], target, PrizeFly, copy => copy.Position = _perls[outcome].Position);

        ShowMarkers(_perls, 0);
        yield return MiniGameController.AnimateProgress();
        if (MiniGameController.TryFinishMiniGame())
            MiniGameController.AnimateProgress();
        else
            _animController.Play(_resetAnimName);
        // Cleared last, once the prize has landed and the progress has moved; until then Interact
        // returns at its first check.
        MiniGameController.Interacting = false;
    }

    /// <summary>
    /// Boosters are matched first, so the product is tested for vegetables alone; it is zero for
    /// outcome 0 or a basket worth no points.
    /// </summary>
    private string SoundOf(int outcome) => outcome switch
    {
        >= FirstBoosterOutcome => _boosterFly,
        _ when outcome * ItemSettings.points != 0 => _vegFly,
        _ => _rApplFly,
    };
}
