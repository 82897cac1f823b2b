/*
 * Starts a routine on enabling and stops it on disabling, so a component that is enabled again
 * begins anew with all the hints.
 */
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
        // A copy, because shown hints are removed from it and the shared settings must keep
        // theirs.
        var hints = _settings.textAndTimer.ToList();
        while (hints.Count > 0)
        {
            var at = Chance.Range(0, hints.Count);
            _text.SetKey(hints[at].TextKey);
            yield return Wait.Seconds(hints[at].ShowTime);
            hints.RemoveAt(at);
        }
    }
}
