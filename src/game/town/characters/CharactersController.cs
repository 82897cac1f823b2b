using Brambleshire.Game.Town.Characters.Animation;
using Brambleshire.Game.Town.Waypoints;

namespace Brambleshire.Game.Town.Characters;

/// <summary>Spawns, keeps and removes the town's people, and brings them back from the save.</summary>
public sealed class CharactersController(CharactersContainer container) : IController, IResolverHandler
{
    private readonly Dictionary<string, BaseCharacter> _spawnedCharacters = [];
    private readonly Dictionary<string, BaseCharacter> _charactersToDestroy = [];

    private Node? _charactersRoot;

    public CharactersContainer CharactersContainer => container;

    private static CharactersStateBlock Block => Locator.GetService<SaveController>().UserState.CharactersBlock;

    /// <summary>Calls back at once; the saved characters appear over the next frames.</summary>
    public void Initialize(Action onComplete)
    {
        Locator.GetService<WaypointsManager>().Init();
        _charactersRoot = new Node("CharactersRoot");
        container.CharParticleCreatorRef.Instantiate(_charactersRoot);
        SpawnFromSave(Block);
        onComplete();
    }

    public void OnConflictResolved(UserState userState)
    {
        foreach (var character in _spawnedCharacters.Values.Concat(_charactersToDestroy.Values))
            character.Node.Destroy();
        _spawnedCharacters.Clear();
        _charactersToDestroy.Clear();

        // Before start-up has come this far there is nothing to replace, and it will spawn from the resolved record itself.
        if (_charactersRoot is not null)
            SpawnFromSave(userState.CharactersBlock);
    }

    /// <summary>Puts the character at the position, making it first if it is not in town. Null if it cannot be made.</summary>
    public async Task<BaseCharacter?> SpawnCharacter(string characterId, PrepareCharacterData prepareCharacterData)
    {
        DestroyLeaver(characterId);
        if (GetCharacterTemplateRef(characterId) is not { } templateRef)
        {
            DebugLogAdvanced.LogError(DebugLogType.Quests, $"There is no character '{characterId}' to spawn.");
            return null;
        }

        if (_spawnedCharacters.ContainsKey(characterId))
            return Replace(characterId, prepareCharacterData.pos);

        var block = Block;
        if (await templateRef.LoadAsync() is not { } template || block != Block)
            return null;

        // Another spawn of the same character may have finished meanwhile.
        return Replace(characterId, prepareCharacterData.pos) ?? Create(characterId, template, prepareCharacterData.pos);
    }

    public void SpawnCharacter(string id, PrepareCharacterData spawnParams, Action<BaseCharacter?> onComplete)
    {
        SpawnAndReport().Forget();

        async Task SpawnAndReport() => onComplete(await SpawnCharacter(id, spawnParams));
    }

    /// <summary>Spawns a human where new looks are shown off.</summary>
    public Task<BaseCharacter?> SpawnCharacterForReward(string characterId, string viewId)
    {
        var waypoints = Locator.GetService<WaypointsManager>().WaypointSystem;
        if (container.GetHumanSettings(characterId) is { } settings
            && waypoints?.GetPointById(settings.SpawnPointIdForReward, settings.Zone) is { } point)
            return SpawnCharacter(characterId, new PrepareCharacterData(point.Position, viewId));

        DebugLogAdvanced.LogError(DebugLogType.Quests, $"There is no human '{characterId}' with a reward waypoint.");
        return Task.FromResult<BaseCharacter?>(null);
    }

    public void DestroyCharacter(BaseCharacter character) => DestroyCharacter(character.CharacterName);

    public void DestroyCharacter(string characterId)
    {
        TryRemoveCharacterFromList(characterId);
        DestroyLeaver(characterId);
    }

    /// <summary>Counts the character as gone, but leaves its figure in town, to walk off.</summary>
    public void TryRemoveCharacterFromList(string characterId)
    {
        if (!_spawnedCharacters.Remove(characterId, out var character))
            return;

        _charactersToDestroy[characterId] = character;
        Block.RemoveCharacterSaveDataSafe(characterId);
    }

    public BaseCharacter? GetCharacter(string characterId) => _spawnedCharacters.GetValueOrDefault(characterId);

    public T? GetCharacter<T>(string characterId) where T : class => GetCharacter(characterId) as T;

    public IReadOnlyDictionary<string, BaseCharacter> GetAllCharacters() => _spawnedCharacters;

    public AssetReference<Template>? GetCharacterTemplateRef(string characterId) =>
        container.GetCharacterSettings(characterId)?.CharacterTemplateRef;

    public AssetReference<Template>? GetDialogueCharacterTemplateRef(string characterId) =>
        container.GetHumanSettings(characterId)?.DialogueCharaterTemplateRef;

    /// <summary>Pauses or resumes those named. Without names it is everyone, and they are hidden or shown as well.</summary>
    public void PauseCharacters(bool value, bool stop, IReadOnlyList<string>? charactersToPause = null)
    {
        // A stopped walk calls back, and may change who is in town.
        foreach (var character in _spawnedCharacters.Values.ToArray())
        {
            if (character.Exists() && charactersToPause?.Contains(character.CharacterName) != false)
                character.Pause(value, stop, hide: charactersToPause is null);
        }
    }

    public bool IsCharacterHasView(string characterId, string viewId) => GetCharacter<Human>(characterId)?.ContainsView(viewId)
        ?? Block.GetCharacterSaveData(characterId)?.AvailableViews.Contains(viewId) ?? false;

    public string? GetHumanCurrentViewId(string characterId)
    {
        var viewId = GetCharacter<Human>(characterId)?.CurrentViewId ?? Block.GetCharacterSaveData(characterId)?.ViewId;
        return string.IsNullOrEmpty(viewId) ? container.GetHumanSettings(characterId)?.DefaultViewId : viewId;
    }

    private void SpawnFromSave(CharactersStateBlock block)
    {
        foreach (var record in block.Characters.FindAll(record => record.SpawnToScene > 0))
            SpawnCharacter(record.Id, new PrepareCharacterData(record.GetPos(), record.ViewId)).Forget();
    }

    private BaseCharacter? Replace(string characterId, Vector3 position)
    {
        var character = GetCharacter(characterId);
        character?.Node.Position = position;
        character?.Node.Get<HumanAnimatorController>()?.Rebind();
        return character;
    }

    private BaseCharacter Create(string characterId, Template template, Vector3 position)
    {
        // It is placed before it wakes, as a new record takes the position.
        var character = template.Instantiate<BaseCharacter>(_charactersRoot, active: false);
        character.Node.Position = position;
        character.Node.SetActive(true);
        return _spawnedCharacters[characterId] = character;
    }

    private void DestroyLeaver(string characterId)
    {
        if (_charactersToDestroy.Remove(characterId, out var leaver))
            leaver.Node.Destroy();
    }
}
