/*
 * Turns an item's source and conditions into the text that tells how to get it, and shows such
 * texts in the info window. Describe combines up to two parts: the source, and the first quest
 * among the conditions. A location is named only when neither of them applies.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Frame.Conditions.Kinds;
using Brambleshire.Game.Ui.Dialogs;

namespace Brambleshire.Game.Town.Shop;

/// <summary>Tells the player how to come by a skin or a look that coins do not buy.</summary>
public static class ShopConditions
{
    public const float BackgroundAlpha = 5;

    public static string Friends => Texts.Get("ShopConditions.Friends");

    public static string StoryPhotos => Texts.Get("ShopConditions.Storyphotos");

    public static string Events => Texts.Get("ShopConditions.Events");

    public static string Chests => Texts.Get("ShopConditions.Chests");

    public static string DiamondRush => Texts.Get("ShopConditions.DiamondRush");

    /// <summary>Its source, unless that is plain coins, and the quest that it waits for.</summary>
    public static string Describe(BaseShopElementData item)
    {
        // Friends comes first because its source is Currency too; other currency items fall
        // through to null, which means there is no source to name.
        var source = item switch
        {
            { IsForFriends: true } => Friends,
            { source: ShopElementSourceType.StoryPhoto } => StoryPhotos,
            { source: ShopElementSourceType.Events } => Events,
            { source: ShopElementSourceType.Chests } => item.chestType == ChestType.DiamondChest ? DiamondRush : Chests,
            _ => null,
        };
        // With a source the quest goes on a second line, without one it stands alone. Further
        // quests are not mentioned.
        if (item.conditions.OfType<QuestCondition>().FirstOrDefault() is { } quest)
        {
            var after = Texts.Get("QuestCondition.AvailableAfter", Texts.Get(quest.questId));
            return source is null ? after : $"{source}\n{after}";
        }

        var location = item.conditions.OfType<LocationCondition>().FirstOrDefault();
        // An event item with a location condition shows only the event text. With no source and a
        // location count of 3 the episode text gets 3, and with neither the result is empty.
        return source ?? (location is null ? "" : Texts.Get("ShopConditions.Episode", location.count));
    }

    public static void Explain(string text) =>
        WindowsController.Instance.OpenImmediate(WindowsConstants.INFO, new InfoWindowIncomingData(text, BackgroundAlpha, false));
}
