/*
 * Holds the settings of the town's humans and walkers and finds them by id. An unknown id gives
 * null, which CharactersController and CharacterIdAttribute use to report a missing character.
 */
namespace Brambleshire.Game.Town.Characters;

/// <summary>Everyone who can appear in town.</summary>
public sealed class CharactersContainer : Asset
{
    public const string Location = "town/characters";

    public HumanSettings[] humansSettings = [];
    public WalkerSettings[] walkersSettings = [];

    /// <summary>The template that draws all shadows.</summary>
    [Authored]
    public AssetReference<Template> CharParticleCreatorRef { get; private set; } = null!;

    public HumanSettings? GetHumanSettings(string id) => Array.Find(humansSettings, settings => settings.Id == id);

    public WalkerSettings? GetWalkerSettings(string id) => Array.Find(walkersSettings, settings => settings.Id == id);

    /// <summary>
    /// Humans are searched first, so an id in both lists gives the human.
    /// </summary>
    public ICharacterSettings? GetCharacterSettings(string id) => (ICharacterSettings?)GetHumanSettings(id) ?? GetWalkerSettings(id);
}
