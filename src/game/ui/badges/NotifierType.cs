namespace Brambleshire.Game.Ui.Badges;

/// <summary>The kinds of new-item badge. A record has one kind; a counter may ask for several.</summary>
[Flags]
public enum NotifierType
{
    JOURNAL = 1,
    QUESTS = 2,
    SHOP = 4,
    CUSTOMIZATIONSKININSIDE = 8,
    CUSTOMIZATIONSKINOUTSIDE = 16,
    PETS = 32,
    HUMANSKINS = 64,
    ACHIEVEMENTS = 128,
    STORYPHOTOS = 256,
    DAILYTASKS = 512,
}
