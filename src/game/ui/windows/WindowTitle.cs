using System.Collections;

namespace Brambleshire.Game.Ui.Windows;

/// <summary>
/// A window's title ribbon. Only one title reads at a time: this one fades out while a window with a title of its own lies over
/// its window, and comes back as that one closes.
/// </summary>
public sealed class WindowTitle : Component
{
    private const float FadeSeconds = 0.2f;

    private Routine? _fade;

    public bool IsCovered { get; private set; }

    public void Cover(bool covered)
    {
        if (IsCovered == covered)
            return;

        IsCovered = covered;
        _fade?.Stop();
        var group = Node.GetOrAdd<CanvasGroup>();
        var target = covered ? 0f : 1f;
        if (IsLive)
            _fade = StartRoutine(FadeRoutine(group, target));
        else
            group.Alpha = target;
    }

    protected override void OnDisabled()
    {
        // A fade cut short by the window's closing would leave the title half seen when it opens again.
        if (Node.Get<CanvasGroup>() is { } group)
            group.Alpha = IsCovered ? 0 : 1;
    }

    private static IEnumerator FadeRoutine(CanvasGroup group, float target)
    {
        var speed = 1 / FadeSeconds;
        while (group.Alpha != target)
        {
            yield return null;
            group.Alpha = Scalar.MoveTowards(group.Alpha, target, speed * Clock.UnscaledDeltaTime);
        }
    }
}
