namespace Brambleshire.Game.Town.Speech;

/// <summary>Shows each hint of a list once, in random order. The last one stays.</summary>
public sealed class AdviceTextComponent : Component
{
    [Authored] private Label _text = null!;
    [Authored] private AdviceTextSettingsSO _settings = null!;

    protected override void OnEnabled() => StartRoutine(ShowAdvice());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> ShowAdvice()
    {
        var hints = _settings.textAndTimer.ToList();
        hints.Shuffle();
        foreach (var hint in hints)
        {
            _text.SetKey(hint.TextKey);
            yield return Wait.Seconds(hint.ShowTime);
        }
    }
}
