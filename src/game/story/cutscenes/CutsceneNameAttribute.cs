namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Marks an authored text as the name of a cutscene in a folder or library, so that the content check looks it up.</summary>
public sealed class CutsceneNameAttribute(string source = "story/cutscenes/quests") : NameAttribute
{
    public override string? Fault(string name) =>
        Assets.LoadAll<Cutscene>(source).Exists(cutscene => cutscene.AssetName == name)
            ? null
            : $"there is no cutscene '{name}' in {source}";
}
