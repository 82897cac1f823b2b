using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Binding;

namespace Brambleshire.Game.Bingo.Results;

/// <summary>In the results: the way of story points to the next star, or of diamond-rush points to their chest.</summary>
public sealed class BingoFinishProgressBar : Component
{
    private const int OtherMaxValue = 100;

    public CurrencyIds currencyIds;

    /// <summary>The prize at the end of the bar, where points land.</summary>
    public Image starIcon = null!;

    [Authored] private ProgressBar _pointsFiller = null!;
    [Authored] private float _tweenerDuration = 0.5f;

    private Tween? _tweener;

    public ReactiveProperty<string> ProgressText { get; } = new("");

    public ReactiveProperty<float> Progress { get; } = new();

    public ReactiveProperty<float> MaxValue { get; } = new();

    /// <summary>It is still counting its way to what it will show.</summary>
    public bool IsCounting => _tweener is { IsActive: true };

    public int CurrentValue => Locator.GetService<SaveController>().UserState.GetBalance(currencyIds);

    public int ActualMaxValue => currencyIds switch
    {
        CurrencyIds.DiamondRushPoints => Managers.AssetsManager.GameSettings.diamondRushMaxPoints,
        CurrencyIds.StoryPoints => Managers.AssetsManager.GameSettings.MaxPointsForStars,
        _ => OtherMaxValue,
    };

    /// <summary>A maximum of 0 stands for the currency's own.</summary>
    public void Init(float value, float maxValue = 0)
    {
        Progress.Value = value;
        MaxValue.Value = maxValue == 0 ? ActualMaxValue : maxValue;
        Show(value, MaxValue.Value);
    }

    /// <summary>
    /// Fills to the balance. If the points have passed the maximum since, it fills to the end and stays full, as the lesson says a full bar
    /// earns a star, until <see cref="RollOver"/>.
    /// </summary>
    public void RefreshProgress(bool hasPassedMaximum = false)
    {
        KillRunningTweener();
        var (start, oldMax) = (Progress.Value, MaxValue.Value);
        (Progress.Value, MaxValue.Value) = (CurrentValue, ActualMaxValue);
        _tweener = !hasPassedMaximum && Progress.Value / MaxValue.Value >= _pointsFiller.Value
            ? Count(start, Progress.Value, MaxValue.Value)
            : Count(start, oldMax, oldMax);
    }

    /// <summary>Once the star has left a full bar: fills again from nothing to the balance.</summary>
    public void RollOver()
    {
        KillRunningTweener();
        _tweener = Count(0, Progress.Value, MaxValue.Value);
    }

    public void KillRunningTweener() => _tweener?.Kill();

    private Tween Count(float from, float to, float max) => Tween.Value(this, from, to, _tweenerDuration, value => Show(value, max));

    private void Show(float value, float max)
    {
        _pointsFiller.Value = value / max;
        ProgressText.Value = $"{(int)value}/{max}";
    }
}

public sealed class Resolver_BingoFinishProgressBar : Resolver<BingoFinishProgressBar>;
