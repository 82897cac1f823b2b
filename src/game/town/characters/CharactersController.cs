namespace Brambleshire.Game.Town.Characters;

/// <summary>Spawns and keeps the town's people.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class CharactersController(CharactersContainer settings) : IController
{
    public CharactersContainer Settings => settings;

    public void Initialize(Action onComplete) => onComplete();

    public Component? GetCharacter(string characterId) => null;

    public void PauseCharacters(bool value, bool stop, IReadOnlyList<string>? names = null)
    {
    }

    public void OnConflictResolved(UserState userState)
    {
    }
}
