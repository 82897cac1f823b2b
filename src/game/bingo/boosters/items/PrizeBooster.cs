using System.Collections;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>An item that adds to what its card earns when it is touched, says so, and goes.</summary>
public abstract class PrizeBooster : BoosterObj
{
    [Authored] private Label _text = null!;

    private bool _isTaken;

    protected BoosterSetting Setting => BingoModule.Instance.settingsDB.bingoBoostersSettings.GetBoosterSetting(boosterType)
        ?? throw new InvalidOperationException($"The booster {boosterType} has no settings.");

    public sealed override void OnClick(int x, int y)
    {
        if (_isTaken)
            return;

        _isTaken = true;
        _text.Text = AddTo(parentNumberView.CardView);
        var screen = BingoModule.Instance.BingoGMUI;
        if (RefreshesPanel)
            screen.UpdatePanelView();
        screen.GetMyBingoUser()?.UpdateMyRewards();
        StartRoutine(Leave());
    }

    /// <summary>Whether the round's reward panel is brought up to date once the prize is given.</summary>
    protected virtual bool RefreshesPanel => false;

    /// <summary>Gives the prize, and returns how it is announced.</summary>
    protected abstract string AddTo(CardView cardView);

    protected int DrawReward() => Chance.Range(Setting.minReward, Setting.maxReward + 1);

    private IEnumerator Leave()
    {
        yield return MyAnimation.WhilePlaying();
        MyAnimation.Play("Active");
        yield return MyAnimation.WhilePlaying();
        parentNumberView.special = null;
        Node.Destroy();
    }
}
