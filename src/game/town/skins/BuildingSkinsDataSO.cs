/*
 * Looks a building's skins up by id in a linear search, where the first match wins. Faults leans
 * on that rule: a skin that GetSkin does not return for its own id stands behind another with the
 * same id.
 */
using Brambleshire.Game.Town.Buildings;

namespace Brambleshire.Game.Town.Skins;

/// <summary>All the skins of one building.</summary>
public sealed class BuildingSkinsDataSO : Asset, ICheckable
{
    public Skin[] skins = [];

    public Skin? GetSkin(BuildingSkinNameType id) => Array.Find(skins, skin => skin.id == id);

    public bool IsSkinExist(BuildingSkinNameType id) => GetSkin(id) is not null;

    /// <summary>
    /// A new list each time, so a caller may change it without touching the asset.
    /// </summary>
    public List<Skin> GetCustomizationSkins() => [.. skins.Where(skin => skin.isCustomizable)];

    public IEnumerable<string> Faults() => skins
        .Where(skin => skin is { skinTemplate: null, assetReference: null } || GetSkin(skin.id) != skin)
        .Select(skin => $"the skin {skin.id} has no template, or is listed twice")
        .Concat(skins
            .Where(skin => skin is { IsOfferedInQuests: true, Price: > Building.FreeInQuestUpTo })
            .Select(skin => $"the skin {skin.id} is not free in a quest, so it would be paid for and lost on quitting"));
}
