namespace Brambleshire.Game.Story.Cutscenes.Actions.Filming;

/// <summary>Lets a clip play with the light of the night, as for lightning.</summary>
public sealed class NightEffectAnimation : Component
{
    [Authored] private float _darkController = 1;
    [Authored] private float _lightController = 1;
    [Authored] private float _sunController;

    protected override void LateUpdate()
    {
        if (Stage.Camera?.EffectController.NightMaterial is { } material)
            (material.PowerDark, material.PowerLight, material.SunPower) = (_darkController, _lightController, _sunController);
    }
}
