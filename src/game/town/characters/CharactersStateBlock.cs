using Brambleshire.Game.Server.Serialization;

namespace Brambleshire.Game.Town.Characters;

/// <summary>The characters that have ever stood in town or been given a look.</summary>
public sealed class CharactersStateBlock
{
    [ExtendedDataMember("lch")]
    public List<CharacterSubBlock> Characters { get; private set; } = [];

    public CharacterSubBlock? GetCharacterSaveData(string characterId) => Characters.Find(record => record.Id == characterId);

    public void AddCharacterSaveData(CharacterSubBlock record)
    {
        if (GetCharacterSaveData(record.Id) is null)
            Characters.Add(record);
    }

    public void RemoveCharacterSaveData(string characterId) => Characters.RemoveAll(record => record.Id == characterId);

    /// <summary>Takes the character out of town but keeps its looks.</summary>
    public void RemoveCharacterSaveDataSafe(string characterId) => GetCharacterSaveData(characterId)?.SpawnToScene = -1;

    public void ClearCharactersSaveData() => Characters.Clear();

    public void ObjsToState()
    {
        foreach (var character in Locator.FindService<CharactersController>()?.GetAllCharacters().Values ?? [])
            character.FillSaveData(this);
    }
}
