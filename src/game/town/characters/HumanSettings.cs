/*
 * Holds two separate sets of looks, one for town and one for dialogue, matched by viewId. Human
 * picks the set by whether it is a portrait, and SetCharacterViewComponent reads the dialogue set.
 * Faults compares the two sets, so that a look worn in town also has its portrait.
 */
using Brambleshire.Game.Town.Characters.Movement;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Characters;

/// <summary>A story character: its looks in town and in dialogue, and what it does when left alone.</summary>
public sealed class HumanSettings : Asset, ICharacterSettings, ICheckable
{
    [Authored] private CharacterViewData[] _dialogueCharacterViews = [];

    [Authored]
    public string Id { get; private set; } = "";

    [Authored]
    public string DefaultViewId { get; private set; } = "";

    [Authored]
    public string Zone { get; private set; } = "Quests";

    [Authored]
    public AssetReference<Template> CharacterTemplateRef { get; private set; } = null!;

    [Authored]
    public CharacterViewData[] CharacterViews { get; private set; } = [];

    [Authored]
    public AssetReference<Template>? DialogueCharaterTemplateRef { get; private set; }

    [Authored]
    public AssetReference<HumanMovementAISettings>? MovementAISettingsRef { get; private set; }

    [Authored, WaypointName]
    public string SpawnPointIdForReward { get; private set; } = "wp_191";

    /// <summary>
    /// The first match wins if two looks share an id, and an unknown id gives null.
    /// </summary>
    public CharacterViewData? GetCharacterView(string viewId) => Array.Find(CharacterViews, view => view.viewId == viewId);

    public CharacterViewData? GetDialogueCharacterView(string viewId) => Array.Find(_dialogueCharacterViews, view => view.viewId == viewId);

    public IEnumerable<string> Faults()
    {
        // The default is looked for among the town looks, since a human without a usable saved
        // look falls back to it.
        if (GetCharacterView(DefaultViewId) is null)
            yield return $"{Id} has no look '{DefaultViewId}'";
        // Without a dialogue template there is no portrait to dress, so missing portraits are no
        // fault.
        if (DialogueCharaterTemplateRef is null)
            yield break;
        foreach (var view in CharacterViews.Where(view => GetDialogueCharacterView(view.viewId) is null))
            yield return $"the look '{view.viewId}' has no portrait";
    }
}
