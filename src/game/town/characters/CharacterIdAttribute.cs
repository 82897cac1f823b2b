namespace Brambleshire.Game.Town.Characters;

/// <summary>Marks an authored text as the id of a human or a walker, so that the content check looks it up.</summary>
public sealed class CharacterIdAttribute : NameAttribute
{
    public override string? Fault(string name) =>
        Assets.Find<CharactersContainer>(CharactersContainer.Location)?.GetCharacterSettings(name) is null
            ? $"there is no character '{name}' in {CharactersContainer.Location}"
            : null;
}
