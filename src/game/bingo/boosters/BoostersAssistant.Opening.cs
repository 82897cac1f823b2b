/*
 * Plays the opening of a round as a routine that Init starts. It shows the icons of the categories
 * picked in the lobby, uses one booster from each in turn, and then sets up the button. With
 * nothing picked, a draw may add a free simple booster. The boosters come from the same picker as
 * the button's, so a kind drawn here already counts as used there.
 */
using System.Collections;
using Brambleshire.Game.Economy.Rewards;

namespace Brambleshire.Game.Bingo.Boosters;

// The boosters that open a round.
public sealed partial class BoostersAssistant
{
    private const float OpeningPause = 1;
    private const int FreeBonusDraws = 101;
    private const int FreeBonusWins = 21;
    private const int FirstTutorialRound = 1;

    private IEnumerator OpenRound()
    {
        var field = Module.Field;
        field.boostergroup.SetActive(selectedBoosters.Count > 0);
        foreach (var category in Enum.GetValues<BoosterCategory>())
            IconOf(category).SetActive(selectedBoosters.Contains(category));
        yield return Wait.Seconds(OpeningPause);

        // The draw is made only when nothing was picked: 0 to 20 wins, 21 and up does not.
        var isFreeBonus = selectedBoosters.Count == 0 && Chance.Range(0, FreeBonusDraws) < FreeBonusWins;
        if (isFreeBonus)
            selectedBoosters.Add(BoosterCategory.SimpleBoosters);
        // The routine waits between boosters, and the copy keeps the loop valid if the list
        // changes meanwhile.
        foreach (var category in selectedBoosters.ToArray())
            yield return UseOpeningBooster(category, isFreeBonus);

        yield return EventsHandler.Instance.Sequence<IBoosterShowHandler>(handler => handler.OnShowBooster());
        field.myAnimation.Play("hideboosterpanel");
        OfferFirstBooster();
    }

    private IEnumerator UseOpeningBooster(BoosterCategory category, bool isFree)
    {
        var icon = IconOf(category);
        Module.Field.boostergroup.SetActive(true);
        icon.SetActive(true);

        var type = GetRandomBoosterType(category, force: isFree);
        SpawnBooster(type, userClick: false);
        // A gift is not taken from the stock, and Undefined means that the picker found nothing to
        // give.
        if (!isFree && type != BoosterType.Undefined)
            Spend(type, new BaseReceiveRewardData(ProductMotionTriggerType.BingoStart, $"StartSelectBooster_{type}"));
        Button.UpdateView();

        var player = icon.Require<ClipPlayer>();
        player.Play("BoosterIconHide");
        yield return player.WhilePlaying();
    }

    /// <summary>
    /// The timer is ended last because GenerateNextBooster restarts the charge. In the tutorial
    /// round, and while an opening magic stick is on, _nextBooster is still null, so clicks and
    /// added charge are refused.
    /// </summary>
    private void OfferFirstBooster()
    {
        if (Module.playerSetting?.tutorId == FirstTutorialRound)
            Button.GeneratedNext(BoosterType.Undefined);
        else if (IsMagicStickBoosterActive)
        {
            Button.GeneratedNext(BoosterType.magicStick);
            StartRoutine(WatchMagicStick());
        }
        else
            GenerateNextBooster();

        // The first booster of a round only needs its charge.
        _charge!.EndTimer();
    }

    private static Node IconOf(BoosterCategory category) => category switch
    {
        BoosterCategory.PremiumBoosters => Module.Field.boosterIcoR,
        BoosterCategory.AdvancedBoosters => Module.Field.boosterIcoA,
        _ => Module.Field.boosterIcoS,
    };
}
