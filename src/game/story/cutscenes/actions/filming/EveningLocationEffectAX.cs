/*
 * Turns the evening on or off through the camera's effect controller, which it enables in both
 * cases, and does nothing if there is no camera or controller.
 */
namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Lets the evening fall, or lifts it.</summary>
public sealed class EveningLocationEffectAX : InstantAX
{
    private const float Seconds = 1;

    public bool eveningEnable;

    protected override void Act()
    {
        if (Stage.Camera?.EffectController is not { } effects)
            return;

        (effects.Enabled, effects.IsEve) = (true, eveningEnable);
        effects.SetEvening(eveningEnable, Seconds);
    }
}
