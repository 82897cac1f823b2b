using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Skins;

namespace Brambleshire.Game.Story.Cutscenes.Actions.Places;

/// <summary>Lets the player choose a building's skin, and waits for the choice.</summary>
public sealed class OpenBuildingCustomizeSkinAX : ActionX, ICheckable
{
    [BuildingName] public string buildingId = "";

    public override void ForceComplete()
    {
        if (Stage.Town.GetBuildingByName(buildingId) is not { } building || building.GetDefaultCustomizeSkin() is not { } skin)
            return;

        building.ApplySkinPreview(skin.id);
        building.BuyCustomization(skin, fromQuest: true);
    }

    /// <summary>A dearer skin would be paid for at once, and lost by a player who quits before the quest's end.</summary>
    public IEnumerable<string> Faults()
    {
        var offered = Assets.Find<BuildingSkinsDataSO>($"town/buildings/{buildingId}#skins")?.GetCustomizationSkins() ?? [];
        if (offered.Count == 0)
            yield return $"'{buildingId}' has no skins to choose from";

        foreach (var skin in offered.Where(skin => skin.Price > Building.FreeInQuestUpTo))
            yield return $"a quest offers {skin.id} of '{buildingId}', which costs more than {Building.FreeInQuestUpTo}";
    }

    protected override void OnStart()
    {
        if (Stage.Town.GetBuildingByName(buildingId) is { } building && !Stage.Windows.OpenedWindows.Holds(WindowsConstants.CUSTOMIZATION))
            building.StartBuildingCustomize(fromQuest: true, Finish);
        else
            Finish();
    }
}
