/*
 * Fills itself with one button per sticker, each of which sends its sticker through the round's
 * screen when tapped.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Bingo.Hud;

/// <summary>The stickers that the player can send to the battle.</summary>
public sealed class BingoSaysPanel() : DropPanel("showSays", "hideSays")
{
    [Authored] private Template _templateSayBtn = null!;
    [Authored] private Node _sayBtnRoot = null!;

    protected override void Fill()
    {
        // Fill runs at each opening, so buttons made by an earlier one are kept rather than
        // doubled.
        if (_sayBtnRoot.Children.Count > 0)
            return;

        foreach (var (id, sticker) in Locator.GetService<SpritesManager>().Says.GetAllItems())
        {
            var button = _templateSayBtn.Instantiate<Button>(_sayBtnRoot);
            button.Node.Name = $"Sticker{id}";
            button.Image?.Sprite = sticker;
            // The prefix is what makes SmallHints pick the image bubble: an id of 7 goes out as
            // "sprite_7".
            button.OnClick.Add(() => BingoModule.Instance.BingoGMUI.ClickSayPanel(SmallHint.StickerPrefix + id));
        }
    }
}
