/*
 * Keeps the win streak in step with the rounds and pays out its booster. A bingo sets a flag; when
 * the round finishes, the flag decides whether the streak may grow or breaks, and is then cleared.
 * The lobby shows the badge of a booster still to be given, and in the next round OnShowBooster
 * gives it and, below the top step, marks the step on the event so that it is not given twice.
 */
using System.Collections;
using Brambleshire.Game.Bingo.Boosters;
using Brambleshire.Game.Bingo.Lobby;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Events.Parts;

namespace Brambleshire.Game.Events.WinStreak;

/// <summary>Follows the rounds for the streak, and gives its booster as a round opens.</summary>
public sealed class WSBingoPart
    : BaseEventPart<WinStreakEvent>, ICollectBingoHandler, IGameFinishedHandler, IBoosterShowHandler, IWindowOpenHandler, IGameExitHandler
{
    private const float BadgeSeconds = 0.5f;

    private const int StepsWithBadges = 3;

    /// <summary>The badge of the booster of each of the first steps.</summary>
    [Authored] private Template[] _streakBoosterViews = [];

    private bool _isBingoCollected;

    private static BingoModule Module => BingoModule.Instance;

    private WSRewardPart Rewards =>
        Event.GetEventPart<WSRewardPart>() ?? throw new InvalidOperationException("The streak has no reward part.");

    /// <summary>
    /// Length 2 takes the badge at index 1; length 0 or 4 has none, nor has a step beyond the end
    /// of the array.
    /// </summary>
    private Template? Badge =>
        SpecificEvent.Length is >= 1 and <= StepsWithBadges ? _streakBoosterViews.ElementAtOrDefault(SpecificEvent.Length - 1) : null;

    private bool IsBelowTop => SpecificEvent.Length < Rewards.MaxStreakCount;

    public void OnBingoCollected(int cardId) => _isBingoCollected = true;

    public void OnGameFinished()
    {
        // With a top of 3, a win at length 2 makes 3, and a win at 3 leaves it at 3.
        if (!_isBingoCollected)
            SpecificEvent.Break();
        else if (IsBelowTop)
            SpecificEvent.Lengthen();

        _isBingoCollected = false;
    }

    /// <summary>Quitting is no way out of a round that is being lost. The lobby and the results are not part of one.</summary>
    public void OnGameExit()
    {
        // OnGameFinished settles a finished round and clears the flag, so without the status test,
        // quitting from the results of a won round would break the streak.
        if (!_isBingoCollected && Module is { IsActive: true, logicAssistant.gameStatus: not LogicAssistant.GameStatus.GameFinished })
            SpecificEvent.Break();
    }

    public void OnOpen(BaseWindow window)
    {
        if (window is not BingoPlayWindow lobby || SpecificEvent.IsStepRewarded || Badge is not { } badge)
            return;

        lobby.streakRoot.SetActive(true);
        badge.Instantiate(lobby.streakRoot);
    }

    public IEnumerator OnShowBooster()
    {
        // Tested once before the loop, so a step with several boosters gives them all though the
        // first marks it.
        if (SpecificEvent.IsStepRewarded || Rewards.GetRewardsListToReceive() is not { } rewards)
            yield break;

        foreach (var booster in rewards.OfType<BoosterReward>())
        {
            // The top step is not recorded, so that it is given in every round.
            if (IsBelowTop)
                SpecificEvent.MarkStepRewarded();
            yield return Give(booster.Category);
        }
    }

    private IEnumerator Give(BoosterCategory category)
    {
        // Without a badge the booster is given at once, with no pause or clip.
        var badge = Badge?.Instantiate<ClipPlayer>(Module.Field.boostergroup);
        if (badge is not null)
        {
            Module.Field.boostergroup.SetActive(true);
            yield return Wait.Seconds(BadgeSeconds);
        }

        var boosters = Module.boostersAssistant;
        var button = Module.BingoGMUI.boosterBtn;
        var type = boosters.GetRandomBoosterType(category, force: true);
        boosters.SpawnBooster(type, userClick: false);
        if (type == BoosterType.royalCharger)
            button.UpdateRoyalChargerView();
        if (badge is null)
            yield break;

        badge.Play("BoosterIconHide");
        button.UpdateView();
        yield return badge.WhilePlaying();
        badge.Node.Destroy();
    }
}
