using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Story.Quests;

/// <summary>Owns the story's quests: which are on offer, how far the player has come, and which one is playing.</summary>
public sealed class QuestsController(QuestsSettings settings) : IController, IResolverHandler, IStoryProgress
{
    private const int LocationsInFirstEpisode = 2;

    private readonly OrderedDictionary<string, Location> _locations = [];
    private readonly OrderedDictionary<string, Quest> _quests = [];
    private readonly Dictionary<int, Quest> _questsMap = [];
    private readonly List<Quest> _availableQuests = [];

    public Quest? CurrentPlayingQuest { get; set; }

    public bool IsPlayingNow => CurrentPlayingQuest is not null;

    public bool IsInitialized { get; private set; }

    public LocationSetting[] LocationsSettings { get; private set; } = settings.LocationsSettings;

    public CutsceneController CutsceneController => Locator.GetService<CutsceneController>();

    /// <summary>In the order of the settings.</summary>
    public IEnumerable<Quest> Quests => _quests.Values;

    public IEnumerable<int> QuestCountsByLocation => _locations.Values.Select(location => location.GetQuestsCount());

    private static SaveController Saves => Locator.GetService<SaveController>();

    public void Initialize(Action onComplete)
    {
        Initialize(settings.LocationsSettings);
        onComplete();
    }

    public void Initialize(LocationSetting[] locationsSettings)
    {
        IsInitialized = false;
        LocationsSettings = locationsSettings;
        BuildTree();
        CountDependences();
        Saves.UserState.QuestsBlock.StateToObjs();
        IsInitialized = true;
    }

    public void OnConflictResolved(UserState userState) => Initialize(LocationsSettings);

    /// <summary>Makes no checks: the story book has looked at the price.</summary>
    public void StartQuest(Quest quest) => quest.Start();

    /// <summary>Does nothing for an unknown or completed quest, or while one is playing.</summary>
    public bool TryStartQuest(string questId)
    {
        if (IsPlayingNow || GetQuestByName(questId) is not { Status: State.Locked or State.Available } quest)
            return false;

        quest.Start();
        return true;
    }

    public Quest? GetQuestByName(string questId) => _quests.GetValueOrDefault(questId);

    public Quest? GetQuestBySaveId(int saveId) => _questsMap.GetValueOrDefault(saveId);

    /// <summary>At most one quest of each group. The next call reuses the list.</summary>
    public List<Quest> GetAvailableQuests()
    {
        _availableQuests.Clear();
        _availableQuests.AddRange(GroupsOf(_locations.Values).Select(group => group.GetAvalailableQuest()).OfType<Quest>());
        return _availableQuests;
    }

    public int GetCompletedQuestsCount() => Quests.Count(quest => quest.Status == State.Complete);

    public int GetLocationIndex(string locationId) => _locations.IndexOf(locationId);

    /// <summary>The location of the last completed quest; -1 before the first.</summary>
    public int GetCurrentLocationIndex() => GetLocationIndex(Saves.UserState.QuestsBlock.Location);

    public Location GetLocation(int index) => _locations[LocationsSettings[index].Id];

    /// <summary>Counts from 1.</summary>
    public int GetCurrentEpisode() => Math.Max(1, GetCurrentLocationIndex());

    /// <summary>The place, within the current episode, of its last completed quest.</summary>
    public int GetCurrentQuestIndex() => EpisodeGroups().Sum(group => group.GetCompletedQuestsCount()) - 1;

    public int GetCurrentLocationQuestCount() => EpisodeGroups().Sum(group => group.GetGuestsCount());

    public string? GetQuestLocationId(string questId) =>
        Array.Find(LocationsSettings, location => location.AllQuests.Any(quest => quest.Id == questId))?.Id;

    public void Release(IEnumerable<string> questIds)
    {
        foreach (var id in questIds)
            GetQuestByName(id)?.MakeAvailable();
    }

    /// <summary>For the debug tools: completes every quest up to that one. The next initialization releases the followers.</summary>
    public async Task GoToQuest(string questId)
    {
        if (GetQuestByName(questId) is not null)
        {
            var cutscenes = await CutsceneController.ReloadAll();
            foreach (var quest in Quests.Take(_quests.IndexOf(questId) + 1).Where(quest => quest.Status != State.Complete))
            {
                string[] names = [quest.setting.CutsceneOnStart, quest.setting.CutsceneOnFinish];
                var own = cutscenes.Where(cutscene => names.Contains(cutscene.AssetName));
                CutsceneController.ForceCompleteCutscenes([.. own], quest.setting.CutsceneOnFinish);
                quest.Status = State.Complete;
                Saves.UserState.QuestsBlock.Location = GetQuestLocationId(quest.Id) ?? "";
            }

            CutsceneController.AssetsProvider.UnloadAssets();
        }

        Saves.SaveUserState(immediately: true);
    }

    private static IEnumerable<QuestGroup> GroupsOf(IEnumerable<Location> locations) =>
        locations.SelectMany(location => location.GetQuestgroups());

    private IEnumerable<QuestGroup> EpisodeGroups() =>
        GroupsOf(GetCurrentEpisode() == 1 ? _locations.Values.Take(LocationsInFirstEpisode) : [GetLocation(GetCurrentLocationIndex())]);

    /// <summary>Of two with one id the first counts; the content check reports the other.</summary>
    private void BuildTree()
    {
        _locations.Clear();
        _quests.Clear();
        _questsMap.Clear();
        foreach (var setting in LocationsSettings)
            _locations.TryAdd(setting.Id, new Location(setting));

        foreach (var quest in GroupsOf(_locations.Values).SelectMany(group => group.quests))
        {
            _quests.TryAdd(quest.Id, quest);
            _questsMap.TryAdd(quest.setting.SaveId, quest);
        }
    }

    private void CountDependences()
    {
        foreach (var follower in Quests.SelectMany(quest => quest.setting.Followers).Select(GetQuestByName).OfType<Quest>())
            follower.dependences++;

        foreach (var quest in Quests.Where(quest => quest.dependences == 0))
        {
            DebugLogAdvanced.Log(DebugLogType.Quests, $"Available quest on start game {quest.Id}");
            quest.Status = State.Available;
        }
    }
}
