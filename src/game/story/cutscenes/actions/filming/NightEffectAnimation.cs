namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Lets a clip play with the light of the night, as for lightning.</summary>
public sealed class NightEffectAnimation : Component
{
    [Authored] private float _DarkController = 1;
    [Authored] private float _LightController = 1;
    [Authored] private float _SunController;

    protected override void LateUpdate()
    {
        if (Stage.Camera?.EffectController.NightMaterial is { } material)
            (material.PowerDark, material.PowerLight, material.SunPower) = (_DarkController, _LightController, _SunController);
    }
}
