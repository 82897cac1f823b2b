namespace Brambleshire.Game.Town.Buildings;

/// <summary>Marks an authored text as the id of a building, so that the content check looks it up.</summary>
public sealed class BuildingNameAttribute : NameAttribute
{
    public override string? Fault(string name) =>
        ContentFiles.List("town/buildings", ContentFiles.Yaml).Contains($"town/buildings/{name}") ? null : $"there is no building '{name}'";
}
