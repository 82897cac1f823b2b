using System.Collections;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Hud;

/// <summary>A speech bubble with a player's phrase or sticker, which clears itself away.</summary>
public sealed class SmallHint : Component
{
    /// <summary>A phrase that begins so names a sticker.</summary>
    public const string StickerPrefix = "sprite_";

    public Label? title, text;
    public Image? image;
    public ClipPlayer myAnimation = null!;

    public void Show(string phrase, float duration, string speaker)
    {
        title?.Text = speaker;
        text?.Text = phrase;
        if (image is not null)
        {
            image.Sprite = Locator.GetService<SpritesManager>().Says.GetSpriteById(phrase[StickerPrefix.Length..]);
            image.Node.SetActive(image.Sprite is not null);
        }

        StartRoutine(Live(duration));
    }

    private IEnumerator Live(float duration)
    {
        myAnimation.Play("avatar_hint_open");
        yield return Wait.Seconds(duration);
        myAnimation.Play("avatar_hint_close");
        yield return Wait.Seconds(duration);
        Node.Destroy();
    }
}
