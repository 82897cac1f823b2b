using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Ui.Sprites;

/// <summary>One view's hold on a picture that is loaded on demand. Releasing the shared reference would end the others' loads.</summary>
public sealed class HeldIcon
{
    private AssetReference<Sprite>? _held;

    /// <summary>
    /// The image is hidden until the picture arrives, unless it is to show what it has meanwhile. Without a picture it keeps the
    /// one it has.
    /// </summary>
    public void Show(AssetReference<Sprite>? shared, Image image, bool showsMeanwhile = false)
    {
        if (showsMeanwhile)
            image.Enabled = true;
        if (shared is not { IsSet: true } || shared.Key == _held?.Key)
            return;

        Release();
        var held = _held = new AssetReference<Sprite>(shared.Key);
        image.Enabled = showsMeanwhile;
        held.Load(sprite =>
        {
            if (_held != held)
                return;

            image.Sprite = sprite ?? image.Sprite;
            image.Enabled = true;
        });
    }

    public void Release()
    {
        _held?.Release();
        _held = null;
    }
}
