using System.Collections;
using Brambleshire.Game.Bingo.Boosters.Items;
using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Bingo.Settings;
using Brambleshire.Game.Frame;

namespace Brambleshire.Game.Bingo.Mechanics;

/// <summary>The base of a rule that joins one round. It is on the bus from <see cref="Init"/> to <see cref="PreDestroy"/>.</summary>
public class BaseMechanicLogic : IBingoBattleEvents
{
    private const float DaubShownSeconds = 1;
    private const float WinCellShownSeconds = 2;

    public BingoMechanicSettings? MechanicSettings { get; protected set; }

    protected static BingoModule Module => BingoModule.Instance;

    /// <summary>Runs the mechanic's short routines, which may outlive the round and its views.</summary>
    protected static GameController GameController => Locator.GetService<GameController>();

    public T? GetMechanicSettings<T>() where T : BingoMechanicSettings => MechanicSettings as T;

    /// <summary>The field is not built until this has ended.</summary>
    public virtual IEnumerator Init()
    {
        EventsHandler.Instance.AddHandler(this);
        yield return null;
    }

    /// <summary>The round does not finish until this has ended.</summary>
    public virtual IEnumerator FinishLogic()
    {
        yield break;
    }

    public virtual void PreDestroy() => EventsHandler.Instance.RemoveHandler(this);

    public virtual void OnSelectNumber(CardView cardView, int x, int y)
    {
    }

    /// <summary>Clears a daubed cell after a moment, which leaves it to the mechanic's item.</summary>
    public virtual void OnUpdateNumberView(NumberView numberView)
    {
        if (numberView.selected)
            GameController.StartRoutine(HideDaub(numberView));
    }

    public virtual void OnInitNumberView(NumberView numberView)
    {
    }

    public virtual void OnFieldInit()
    {
    }

    public virtual void OnBeforeFieldInit()
    {
    }

    /// <summary>Turns a win cell into a daub after a moment, so that the mechanic hears of it.</summary>
    public virtual void OnBoosterSpawn(BoosterObj booster)
    {
        if (booster is WinCell)
            GameController.StartRoutine(ActivateWinCell(booster));
    }

    public virtual void OnBoosterClick(BoosterObj booster)
    {
    }

    public virtual void OnUpdateCardView(CardView cardView)
    {
    }

    public virtual void OnFocus(CardView cardView, bool status)
    {
    }

    public virtual void OnCardChangeVisibility(CardView cardView, bool status)
    {
    }

    private static IEnumerator HideDaub(NumberView cell)
    {
        yield return Wait.Seconds(DaubShownSeconds);
        if (!cell.Exists())
            yield break;

        cell.chip?.SetActive(false);
        cell.HideNumber();
    }

    private static IEnumerator ActivateWinCell(BoosterObj winCell)
    {
        yield return Wait.Seconds(WinCellShownSeconds);
        if (!winCell.Exists())
            yield break;

        winCell.PlayHide();
        winCell.parentNumberView.Select(chargeBooster: false);
        winCell.parentNumberView.chip?.SetActive(false);
    }
}
