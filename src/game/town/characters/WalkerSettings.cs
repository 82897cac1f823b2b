/*
 * Meets the same contract as a human's settings with a single look, so DefaultViewId is read from
 * CharacterView, which must be set before the id is asked for.
 */
namespace Brambleshire.Game.Town.Characters;

/// <summary>A nameless passer-by and its one look.</summary>
public sealed class WalkerSettings : Asset, ICharacterSettings
{
    [Authored]
    public string Id { get; private set; } = "";

    [Authored]
    public string Zone { get; private set; } = "Quests";

    [Authored]
    public AssetReference<Template> CharacterTemplateRef { get; private set; } = null!;

    [Authored]
    public CharacterViewData CharacterView { get; private set; } = null!;

    public string DefaultViewId => CharacterView.viewId;
}
