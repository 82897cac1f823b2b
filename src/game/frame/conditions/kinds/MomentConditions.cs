using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Events.Calendar;

namespace Brambleshire.Game.Frame.Conditions.Kinds;

/// <summary>The player has the town.</summary>
public sealed class GameStartedCondition : BaseConditionSO
{
    public override bool IsPassed() => Locator.FindService<GameController>() is { IsGameLoaded: true };
}

/// <summary>A window exists and has a given status.</summary>
public sealed class WindowCondition : BaseConditionSO
{
    [WindowId] public string windowId = null!;
    public Status windowStatus;

    public override bool IsPassed() => Locator.FindService<WindowsController>()?.GetWindowById(windowId)?.Status == windowStatus;
}

/// <summary>The player's energy is not full.</summary>
public sealed class EnergySpentCondition : BaseConditionSO
{
    public override bool IsPassed() => Locator.FindService<SaveController>()?.FindUserState() is { } state
        && state.GetRecoverableCurrency(CurrencyIds.Energy).count < Managers.AssetsManager.GameSettings.EnergyLimit;
}

/// <summary>The daily wheel is unlocked.</summary>
public sealed class DailyBonusFreeAvailableCondition : BaseConditionSO
{
    public override bool IsPassed() => Locator.FindService<DailyBonusController>()?.IsAllConditionsPassed() == true;
}

/// <summary>The list of live events has been built.</summary>
public sealed class IsEventsBudlesLoaded : BaseConditionSO
{
    public override bool IsPassed() => Locator.FindService<EventsController>() is { IsInited: true };
}

/// <summary>The player's bingos in the current round compare with a count.</summary>
public sealed class BingoByLevelCondition : BaseConditionSO
{
    public int bingoCount;
    public CompareType compareType = CompareType.Greater;

    public override bool IsPassed() =>
        BingoModule.HasInstance && compareType.Holds(BingoModule.Instance.logicAssistant.MyBingos, bingoCount);
}

/// <summary>The round's booster button is charged.</summary>
public sealed class BoosterChargerReadyCondition : BaseConditionSO
{
    public override bool IsPassed() =>
        Locator.FindService<GameModuleController>() is { IsRoundActive: true, GameModuleUIWindow.boosterBtn.IsReadyToUse: true };
}
