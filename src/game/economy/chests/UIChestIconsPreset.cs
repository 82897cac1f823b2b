using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>The icons of the chests.</summary>
public sealed class UIChestIconsPreset : Asset
{
    public ChestIcon[] chestIcons = [];

    public Sprite? GetIcon(ChestType chestType) => Array.Find(chestIcons, entry => entry.chestType == chestType)?.icon;

    /// <summary>By the name of the chest's type.</summary>
    public Sprite? GetIcon(string chestId) => Array.Find(chestIcons, entry => entry.chestType.ToString() == chestId)?.icon;
}

/// <summary>One entry of a <see cref="UIChestIconsPreset"/>.</summary>
public sealed class ChestIcon
{
    public ChestType chestType;
    public Sprite icon = null!;
}
