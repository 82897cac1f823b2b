using Brambleshire.Game.Bingo.Modules;
using Brambleshire.Game.Economy.Ads;
using Brambleshire.Game.Economy.Chests;
using Brambleshire.Game.Economy.DailyAds;
using Brambleshire.Game.Economy.DailyWheel;
using Brambleshire.Game.Economy.DailyTasks;
using Brambleshire.Game.Economy.Products;
using Brambleshire.Game.Economy.Segments;
using Brambleshire.Game.Events.Calendar;
using Brambleshire.Game.Frame.Localization;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Frame.StartUp;
using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Server.Notifications;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Social.Friends;
using Brambleshire.Game.Social.ProfileCollections;
using Brambleshire.Game.Story.Cutscenes;
using Brambleshire.Game.Story.Photos;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Town.Buildings;
using Brambleshire.Game.Town.Characters;
using Brambleshire.Game.Town.Shop;
using Brambleshire.Game.Town.Waypoints;
using Brambleshire.Game.Ui.Dialogs;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Frame.States;

/// <summary>Takes the game from the bare start scene to a playable town, in two lists of tasks that share the loading bar.</summary>
public sealed class LoadApplicationState(
    AssetReference<Template>? locationSceneRef,
    AssetReference<WaypointsManager> waypointsManagerRef,
    AssetReference<ShopManager> shopManagerRef,
    AssetReference<SpritesManager> spritesManagerRef) : IState
{
    private const string DefaultScene = "town/Location_main";
    private readonly int _totalLoadersCount = 2;

    private readonly TasksLoader _tasksLoader = Locator.GetService<TasksLoader>();
    private readonly WindowsController _windowsController = Locator.GetService<WindowsController>();
    private LoadingWindow? _loadingWindow;
    private Node? _curtain;

    private string LocationScene => locationSceneRef is { IsSet: true } ? locationSceneRef.Key : DefaultScene;

    /// <summary>The town is planned on a spare core while the loading window opens, so that loading it only builds its nodes.</summary>
    /// <remarks>
    /// Until the loading window is up the window shows nothing but its backdrop, so posted work runs a few steps deep in each frame,
    /// as it does behind the loading window's own curtain, which takes over.
    /// </remarks>
    public void Enter()
    {
        _curtain = new Node("Curtain before loading");
        _curtain.Add<Curtain>();
        Assets.PlanAhead(LocationScene).Forget();
        Run(0, InitialTasks(), OnInitialLoadingComplete);
    }

    public void Exit()
    {
    }

    private static IController[] FeatureControllers() =>
    [
        Locator.GetService<CharactersController>(),
        Locator.GetService<CutsceneController>(),
        Locator.GetService<UIMainController>(),
        Locator.GetService<RewardedVideoAdsController>(),
        Locator.GetService<EventsController>(),
        Locator.GetService<DailyBonusController>(),
        Locator.GetService<DailyTasksController>(),
        Locator.GetService<SegmentsManager>(),
        Locator.GetService<ProductsController>(),
        Locator.GetService<AchievementsController>(),
        Locator.GetService<StoryPhotosController>(),
        Locator.GetService<ProfileCollectionController>(),
        Locator.GetService<TutorController>(),
        Locator.GetService<ChestsController>(),
        Locator.GetService<ReferralsController>(),
        Locator.GetService<GameModuleController>(),
        Locator.GetService<DailyAdsController>(),
        Locator.GetService<PostCutsceneController>(),
    ];

    private static void ForgetAllIfStartingFromZero(GeneralSettings settings)
    {
        if (!settings.startGameFromZero)
            return;

        Preferences.DeleteAll();
        BundleCache.Clear();
    }

    private static void OnLoadingComplete() => Locator.GetService<ApplicationStateMachine>().Enter<EnterMetaGameState>();

    private ITask[] InitialTasks() =>
    [
        new WaitCachingReadyTask(),
        new InitializeContentCatalogTask(),
        new MakeActionTaskAsync(Locator.GetService<LocalizationManager>().Initialize),
        new OpenLoadingWindowTask(_windowsController),
        new MakeActionTask<LoadApplicationState>(this, state => state.FindLoadingWindow()),
        new MakeActionTaskAsync(Locator.GetService<IAssetsLoaderAsync>().LoadAssets),
        new MakeActionTask<GeneralSettings>(Managers.AssetsManager.GeneralSettings, ForgetAllIfStartingFromZero),
        new InitializeAudioSystemTask(),
        new ShowPrivacyPolicyTask(),
        new LoadLocalUserState(),
        new CheckBundlesCacheTask(),
        new ServerSyncTask(),
        new SaveResolverTask(),
        new SocialPlatformInitTask(isAsync: true),
        new FacebookInitTask(),
        new AnalyticsInitTask(),
        new InitializeControllerTask(Locator.GetService<QuestsController>()),
        new InitializeControllerTask(Locator.GetService<GameNotificationsController>()),
        new SetLoadingTextTask("Loading.LoadingResources"),
        new LoadBundlesTask(new LoadBundlesTaskData()),
        new LoadSceneTask(LocationScene, isAsync: true),
    ];

    /// <summary>Built only once the town is loaded, as its tasks count what stands there.</summary>
    private ITask[] GameTasks() =>
    [
        new SetLoadingTextTask("Loading.Loading"),
        new PrepareLocationTask(Locator.GetService<LocationController>()),
        new LoadAssetReferenceTask<WaypointsManager>(waypointsManagerRef, Locator.Register),
        new LoadAssetReferenceTask<ShopManager>(shopManagerRef, Locator.Register),
        new LoadAssetReferenceTask<SpritesManager>(spritesManagerRef, Locator.Register),
        new InitializeControllersTask(FeatureControllers()),
        new PlayIntroVideoTask(),
        new PrepareWorldTask(),
    ];

    /// <summary>
    /// The town catches up with the live events once it is entered, and their calendar, which is the same for everyone, comes in while
    /// it is made ready. The tournaments are asked for then, after any points that the start sends.
    /// </summary>
    private void OnInitialLoadingComplete()
    {
        Locator.GetService<ServerController>().RequestAhead(ServerApi.USER_EVENTS);
        Run(1, GameTasks(), OnLoadingComplete);
    }

    private void Run(int listsDone, ITask[] tasks, Action onDone) =>
        _tasksLoader.DoTasks(tasks).OnProgress(progress => _loadingWindow?.SetProgress((listsDone + progress) / _totalLoadersCount)).OnDone(
            onDone);

    private void FindLoadingWindow()
    {
        _loadingWindow = _windowsController.GetWindowById<LoadingWindow>(WindowsConstants.LOADING);
        _curtain?.Destroy();
    }
}
