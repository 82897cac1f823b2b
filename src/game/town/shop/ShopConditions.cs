using Brambleshire.Engine.Text;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Town.Shop;

/// <summary>Tells the player how to come by a skin or a look that coins do not buy.</summary>
public static class ShopConditions
{
    private const float BackgroundAlpha = 5;

    public static string Friends => Texts.Get("ShopConditions.Friends");

    public static string StoryPhotos => Texts.Get("ShopConditions.Storyphotos");

    public static string Events => Texts.Get("ShopConditions.Events");

    public static string Chests => Texts.Get("ShopConditions.Chests");

    public static string DiamondRush => Texts.Get("ShopConditions.DiamondRush");

    public static void Explain(string text) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.INFO, new InfoWindowIncomingData(text, BackgroundAlpha, false));
}
