/*
 * Fills the Locator with the game's services from two sources: objects assigned to the authored
 * fields, which already exist, and controllers made with new at the moment they are registered.
 * Register sets two references on Managers, then registers the frame services, such as the
 * updater, windows, server and saves, and then the features. A constructor runs before its own
 * object is registered, so of the services listed here it can look up only those on earlier lines.
 * Before moving or adding a line, check what its constructor looks up and who looks it up in turn.
 */
using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.DailyAds;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.WeeklyGifts;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Events.Tournaments;
using Brambleshire.Game.Frame.Bundles;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.States;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Server.Logs;
using Brambleshire.Game.Server.Notifications;
using Brambleshire.Game.Server.Push;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Social.Gifts;
using Brambleshire.Game.Social.Platforms;
using Brambleshire.Game.Social.ProfileCollections;
using Brambleshire.Game.Story.Cutscenes;
using Brambleshire.Game.Story.Photos;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Town.Ambience;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Overlays;
using Brambleshire.Game.Ui.Flights;
using Brambleshire.Game.Ui.Updating;
using Brambleshire.Outside.Adverts;

namespace Brambleshire.Game.Frame;

/// <summary>Makes every service of the game. Constructors fetch the services that they need, so the order here is fixed.</summary>
public sealed class GameServicesRegistrator : BaseSceneServicesRegistrator
{
    private const float SaveInterval = 1;

    /// <summary>
    /// The null! only quiets the compiler: a field left unassigned would be handed on as null by
    /// Register.
    /// </summary>
    [Authored] private UIMainController _uiMainController = null!;
    [Authored] private GameController _gameController = null!;
    [Authored] private WindowsController _windowsController = null!;
    [Authored] private ProductsController _productsController = null!;
    [Authored] private GameModuleController _gameModuleController = null!;
    [Authored] private TutorController _tutorController = null!;
    [Authored] private CutsceneController _cutsceneController = null!;
    [Authored] private PostCutsceneController _postCutsceneController = null!;
    [Authored] private GameNotificationsController _notificationsController = null!;
    [Authored] private ApplicationStateMachine _stateMachine = null!;
    [Authored] private TasksLoader _tasksLoader = null!;
    [Authored] private Updater _updater = null!;
    [Authored] private FlyElementsController _flyElementsController = null!;
    /// <summary>
    /// This and the other AssetReference fields reach their controllers as references, not as
    /// loaded assets, and nothing in this class loads them.
    /// </summary>
    [Authored] private AssetReference<DailyTasksSettings> _dailyTasksSettingsRef = null!;
    [Authored] private AssetReference<DailyBonusSettings> _dailyBonusSettingsRef = null!;
    [Authored] private AssetReference<WeeklyGiftsSettings> _weeklyGiftsSettingsRef = null!;
    [Authored] private AssetReference<AchievementsContainer> _achievementsContainerRef = null!;
    [Authored] private AssetReference<StoryPhotosContainer> _storyPhotosContainerRef = null!;
    [Authored] private AssetReference<ProfileCollectionContainer> _profileCollectionContainerRef = null!;
    [Authored] private AssetReference<ChestsContainer> _chestsContainerRef = null!;
    [Authored] private AssetReference<DailyAdsSettingsSO> _dailyAdsSettingsSORef = null!;
    [Authored] private BundlesDataContainer _bundlesDataContainer = null!;
    [Authored] private Config _config = null!;
    [Authored] private VideoAdProvidersContainer _providersContainer = null!;
    [Authored] private SceneIconsController _sceneIconsController = null!;
    [Authored] private CharactersContainer _charactersContainer = null!;
    [Authored] private EventsContainer _eventsContainer = null!;
    [Authored] private QuestsSettings _questsSettings = null!;
    [Authored] private ProjectAssetsManager _assetsManager = null!;
    [Authored] private AudioManager _audioManager = null!;

    public override void Register()
    {
        // Set before any constructor below runs, so code that goes through Managers gets the same
        // two instances that RegisterFrame puts in the Locator. Change one place without the other
        // and the two routes lead to different objects.
        Managers.AssetsManager = _assetsManager;
        Managers.AudioManager = _audioManager;
        RegisterFrame();
        RegisterFeatures();
    }

    private void RegisterFrame()
    {
        Locator.Register(_stateMachine);
        Locator.Register(_tasksLoader);
        Locator.Register(EventsHandler.CreateInstance());
        // Without the type argument C# would infer Updater, and this would no longer be the
        // registration for IUpdater.
        Locator.Register<IUpdater>(_updater);
        Locator.Register(_assetsManager);
        // Registering does not make it audible, since its Init is not called here. Init asks the
        // Locator for the WindowsController and hooks the window sounds only if it gets one, so it
        // has to run after that controller is registered below.
        Locator.Register(_audioManager);
        Locator.Register(new LocationAudioManager());
        Locator.Register(_windowsController);
        Locator.Register(_gameController);
        Locator.Register(new StorageController());
        Locator.Register(new ServerController(_config, _updater));
        Locator.Register(new LogController());
        Locator.Register(new SaveController(_updater, SaveInterval));
        Locator.Register(_uiMainController);
    }

    private void RegisterFeatures()
    {
        Locator.Register(_gameModuleController);
        Locator.Register(_productsController);
        Locator.Register(new TournamentsContoller());
        Locator.Register(new AssetBundleController(_bundlesDataContainer));
        Locator.Register(new AchievementsController(_achievementsContainerRef));
        Locator.Register(new StoryPhotosController(_storyPhotosContainerRef));
        Locator.Register(new ProfileCollectionController(_profileCollectionContainerRef));
        Locator.Register(_tutorController);
        // An example of the order: this constructor can look up the TutorController, registered
        // one line earlier, but not the SocialController, which is only made on the next line.
        Locator.Register(new ChestsController(_chestsContainerRef));
        Locator.Register(new SocialController());
        Locator.Register(new DailyTasksController(_dailyTasksSettingsRef));
        Locator.Register(new FriendsController());
        Locator.Register(new AnalyticsController());
        Locator.Register(_cutsceneController);
        Locator.Register(new EventsController(_eventsContainer));
        Locator.Register(new AdNetwork());
        Locator.Register(new RewardedVideoAdsController(_providersContainer));
        Locator.Register(new LocationController(_sceneIconsController));
        Locator.Register(new DailyAdsController(_dailyAdsSettingsSORef));
        Locator.Register(_postCutsceneController);
        Locator.Register(new QuestsController(_questsSettings));
        // Puts the QuestsController made just above under a second type, so that both lookups
        // share one object and its state. It must follow that line, because GetService has to find
        // the controller; a second new here would split the story's progress in two.
        Locator.Register<IStoryProgress>(Locator.GetService<QuestsController>());
        Locator.Register(new CharactersController(_charactersContainer));
        Locator.Register(new DailyBonusController(_dailyBonusSettingsRef));
        Locator.Register(new GiftsController());
        Locator.Register(new WeeklyGiftsController(_weeklyGiftsSettingsRef));
        Locator.Register(_notificationsController);
        Locator.Register(new PushNotificationsManager());
        Locator.Register(new ReferralsController());
        // Being last, this registration is out of reach for the constructors above; they can look
        // it up only later, once Register is done.
        Locator.Register(_flyElementsController);
    }
}
