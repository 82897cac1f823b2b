using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Scenes;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Round;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Sight;

namespace Brambleshire.Tools.Driver.Commands.Bingo;

/// <summary>An attentive player of a round, who only taps, and buys nothing.</summary>
public sealed class RoundPlayer(Play play)
{
    private const double SecondsToThink = 0.2;

    private bool _isOutOfBoosters;

    /// <summary>Without it the player only daubs: no claims and no boosters.</summary>
    public bool PlaysToWin { get; init; } = true;

    private static BingoModule Module => BingoModule.Instance;

    private static Field Field => Module.Field;

    /// <summary>Makes the next tap, if there is one to make, and lets a moment pass.</summary>
    public void Move()
    {
        if (!TryPlay())
            AnswerWindow();
        play.Wait(SecondsToThink);
    }

    private static IEnumerable<Node> CalledCells(CardView view) => view.Cells
        .Where(cell => cell is { selected: false, isClickable: true } && Module.logicAssistant.generatedNumbers.Contains(cell.number))
        .Select(cell => cell.Node);

    private static Node ArrowTo(CardView view)
    {
        var isEarlier = Field.cardViews.Exists(other => other.IsVisible && other.card.index > view.card.index);
        return Screen.IsPortrait
            ? isEarlier ? Field.topArrow : Field.bottomArrow
            : isEarlier ? Field.leftArrow : Field.rightArrow;
    }

    private bool TryPlay()
    {
        if (!Module.IsActive || !Field.IsClickable || Module.logicAssistant.gameStatus == LogicAssistant.GameStatus.GameFinished)
            return false;

        var inPlay = Field.cardViews.FindAll(view => view.card.IsInGame);
        return inPlay.Where(view => view.IsVisible).SelectMany(WantedOn).Any(play.Hand.TryTap)
            || TryBooster()
            || inPlay.Where(view => !view.IsVisible && WantedOn(view).Any()).Select(ArrowTo).Any(play.Hand.TryTap);
    }

    /// <summary>A mechanic that wins cards by itself has hidden the claim button.</summary>
    private IEnumerable<Node> WantedOn(CardView view) =>
        PlaysToWin && view.bingoButton.HasBingoCombination && view.bingoButton.root.IsActive
            ? CalledCells(view).Append(view.bingoButton.btn.Node)
            : CalledCells(view);

    private bool TryBooster() => PlaysToWin
        && !_isOutOfBoosters
        && !Module.boostersAssistant.IsMagicStickBoosterActive
        && Module.BingoGMUI.boosterBtn is { IsReadyToUse: true } button
        && play.Hand.TryTap(button.Node);

    /// <summary>Does what a tutorial asks for, and turns every other window down.</summary>
    private void AnswerWindow()
    {
        if (OpenWindows.AreMoving)
            return;

        foreach (var window in OpenWindows.All.Reverse().ToList())
        {
            _isOutOfBoosters |= window.WindowId == WindowsConstants.BINGO_BUY_BOOSTER;
            var root = ((Component)window).Node;
            var isTutorial = window.WindowId == WindowsConstants.TUTOR;
            var answers = Reach.Controls().Select(tap => tap.Node)
                .Where(node => node.IsWithin(root) && (isTutorial || node.Name == "Close"));
            if (answers.Any(play.Hand.TryTap))
                return;
        }
    }
}
