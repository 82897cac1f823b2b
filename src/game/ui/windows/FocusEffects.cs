/*
 * Hides a window's effects from the loss of focus until its return: BaseWindow calls Suspend for
 * the one and Restore for the other. Suspend switches particles and sprites off at once and lists
 * them, and Restore switches the listed ones on again and empties the lists. Canvas alpha changes
 * gradually instead, in routines started on the window, as this class is no component.
 */
using System.Collections;
using Brambleshire.Engine.Drawing.World;

namespace Brambleshire.Game.Ui.Windows;

/// <summary>Fades a window's effects out while another window lies over it, and stops their particles and sprites in the world.</summary>
internal sealed class FocusEffects(Component window, Node[] effects)
{
    private const float FadeSeconds = 0.35f;

    private readonly List<Node> _focusedParticles = [];
    private readonly List<SpriteRenderer> _focusedRenderers = [];
    private readonly List<Routine> _fades = [];

    public void Suspend()
    {
        FadeTo(0);
        _focusedParticles.AddRange(effects.SelectMany(effect => effect.GetAllInChildren<Particles>()).Select(particles => particles.Node));
        _focusedParticles.ForEach(particles => particles.SetActive(false));
        // Sprites disabled beforehand stay off the list, so Restore does not turn them on.
        _focusedRenderers.AddRange(
            effects.SelectMany(effect => effect.GetAllInChildren<SpriteRenderer>()).Where(renderer => renderer.Enabled));
        _focusedRenderers.ForEach(renderer => renderer.Enabled = false);
    }

    public void Restore()
    {
        _focusedParticles.ForEach(particles => particles.SetActive(true));
        _focusedParticles.Clear();
        _focusedRenderers.ForEach(renderer => renderer.Enabled = true);
        _focusedRenderers.Clear();
        FadeTo(1);
    }

    private static IEnumerator EffectsFadeRoutine(CanvasGroup group, float target)
    {
        // Scaled to the distance left, so a fade reversed halfway still takes 0.35 s: from 0.5 to
        // 0 it runs at about 1.43 a second.
        var speed = MathF.Abs(group.Alpha - target) / FadeSeconds;
        while (group.Alpha != target)
        {
            yield return null;
            group.Alpha = Scalar.MoveTowards(group.Alpha, target, speed * Clock.DeltaTime);
        }
    }

    private void FadeTo(float alpha)
    {
        // Two fades in opposite directions would hold each other still for good.
        _fades.ForEach(fade => fade.Stop());
        _fades.Clear();
        _fades.AddRange(effects.Select(effect => window.StartRoutine(EffectsFadeRoutine(effect.GetOrAdd<CanvasGroup>(), alpha))));
    }
}
