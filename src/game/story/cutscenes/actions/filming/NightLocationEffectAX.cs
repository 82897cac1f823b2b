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

        (effects.IsNight, effects.IsRaining, effects.IsBlackout) = (nightEnable, nightRain, blackOutEnable);
        effects.Enabled = true;
        Fade(effects);
    }

    // The flags are read when the fade ends, as another action may have brought the dark back by then.
    protected virtual void Fade(CameraEffectController effects) => effects.BlackoutScreen(
        blackOutEnable, nightEnable, FadeSeconds, () => effects.Enabled = effects.IsNight || effects.IsBlackout || effects.IsEve);
}

/// <summary>The same without the fade.</summary>
public sealed class NightLocationEffectImmediateAX : NightLocationEffectAX
{
    protected override void Fade(CameraEffectController effects) => effects.BlackoutScreenImmediate(blackOutEnable, nightEnable);
}
