using Brambleshire.Game.Town.Cameras;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Switches night, rain and the blackout. The fade runs on after the action.</summary>
public class NightLocationEffectAX : InstantAX
{
    private const float FadeSeconds = 2;

    public bool nightEnable, blackOutEnable, nightRain;

    protected sealed override void Act()
    {
        if (Stage.Camera?.EffectController is not { } effects)
            return;

        (effects.IsNight, effects.IsRaining) = (nightEnable, nightRain);
        effects.Enabled = true;
        Fade(effects);
    }

    // A plain day needs no effects once the fade back to it has ended.
    protected virtual void Fade(CameraEffectController effects) => effects.BlackoutScreen(blackOutEnable, nightEnable, FadeSeconds, () =>
    {
        if (!nightEnable && !blackOutEnable)
            effects.Enabled = false;
    });
}

/// <summary>The same without the fade.</summary>
public sealed class NightLocationEffectImmediateAX : NightLocationEffectAX
{
    protected override void Fade(CameraEffectController effects) => effects.BlackoutScreenImmediate(blackOutEnable, nightEnable);
}
