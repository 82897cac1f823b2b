using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Drawing.World;
using Brambleshire.Game.Frame;

namespace Brambleshire.Game.Town.Areas;

/// <summary>Has the sprites below it rasterised in idle moments, so that none is missing when it is panned into view.</summary>
public sealed class SpriteWarmUp : Component
{
    private static GameController Game => Locator.GetService<GameController>();

    protected override void OnCreated() => Game.OnGameLoadedAction += Prepare;

    private void Prepare()
    {
        if (Game.CameraController is not { } camera)
            return;

        var density = Screen.Height / (2 * camera.GetCameraOrtoSize()) / Sprite.UnitsPerWorldUnit;
        foreach (var renderer in Node.GetAllInChildren<SpriteRenderer>().Where(renderer => renderer.Layer <= 0))
            renderer.Sprite?.Prepare(density);
    }
}
