namespace Brambleshire.Game.Ui.Currencies;

/// <summary>The base of every countdown label. It ticks once a second, from its first frame, and hides itself at zero.</summary>
public abstract class BaseTimerElement : Component
{
    [Authored] private Label? _timerT;

    private double _lastUpdateTime;

    public event Action? onTimerEnd;

    public abstract int SecondsToExpire { get; }

    protected virtual void OnSecondLeft()
    {
    }

    protected virtual void OnTimerEnd()
    {
        Node.SetActive(false);
        onTimerEnd?.Invoke();
    }

    protected override void Update()
    {
        if (Clock.Time <= _lastUpdateTime)
            return;

        _lastUpdateTime = Clock.Time + 1;
        _timerT?.Text = TextUtils.SecondsToTextLocalized(SecondsToExpire);
        OnSecondLeft();
        if (SecondsToExpire <= 0)
            OnTimerEnd();
    }
}
