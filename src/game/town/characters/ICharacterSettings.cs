namespace Brambleshire.Game.Town.Characters;

/// <summary>What the town needs to know to put a character in it.</summary>
public interface ICharacterSettings
{
    string Id { get; }

    string DefaultViewId { get; }

    /// <summary>The waypoint graph on which it walks.</summary>
    string Zone { get; }

    AssetReference<Template> CharacterTemplateRef { get; }
}
