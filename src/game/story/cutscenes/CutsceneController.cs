/*
 * Plays cutscenes by name: Play loads the asset, starts it and lists it, and Update steps the
 * listed ones each frame. Several may run side by side, and the spell of playing lasts until the
 * list is empty, when Stop clears CurrentPlayingCutscene and runs OnStop. OnStart and OnStop here
 * hide and restore the icons and turn the music down and up; subclasses replace them. Initialize
 * has to come first, as it builds the provider that loading needs.
 */
using Brambleshire.Game.Frame;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Story.Quests;

namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>Loads cutscenes by name and drives them. This one plays the quests', and clears the town for them.</summary>
public class CutsceneController : Component, IController
{
    private const float CutsceneMusicVolume = 0.2f;

    [Authored] private AssetsRefsContainer _assetsRefsContainer = null!;

    private readonly List<Cutscene> _runningCutscenes = [];

    public AssetsRefsProvider AssetsProvider { get; private set; } = null!;

    /// <summary>The cutscene with which the present spell of playing began.</summary>
    public Cutscene? CurrentPlayingCutscene { get; private set; }

    public bool IsPlayingNow => _runningCutscenes.Count > 0;

    protected AssetsRefsContainer AssetsRefsContainer => _assetsRefsContainer;

    protected static bool IsQuestPlaying => Locator.GetService<QuestsController>().IsPlayingNow;

    private static UIMainController MainUi => Locator.GetService<UIMainController>();

    public virtual void Initialize(Action onComplete)
    {
        AssetsProvider = new AssetsRefsProvider(_assetsRefsContainer.Datas);
        onComplete();
    }

    /// <summary>Always calls back, unless the controller is stopped: with null if there is no such cutscene.</summary>
    public void Play(string cutsceneName, Action<Cutscene?>? onComplete = null)
    {
        // An empty name calls back at once, without the warning that an unknown name logs.
        if (cutsceneName == "")
            onComplete?.Invoke(null);
        else
            LoadAndPlay(cutsceneName, onComplete).Forget();
    }

    /// <summary>Drops the running cutscenes without ending them.</summary>
    public void Stop()
    {
        // A cutscene dropped midway gets no more updates from here, so its actions stay where they
        // are and its onComplete is not called.
        _runningCutscenes.Clear();
        CurrentPlayingCutscene = null;
        OnStop();
    }

    /// <summary>
    /// The "#" keeps the match to a whole name: "walk" finds a key ending in "#walk", but not one
    /// ending in "#longwalk".
    /// </summary>
    public async Task<Cutscene?> Load(string cutsceneName) =>
        _assetsRefsContainer.GetData(reference => reference.Key.EndsWith($"#{cutsceneName}", StringComparison.Ordinal)) is { } found
            ? await AssetsProvider.LoadAsset<Cutscene>(found.Key)
            : null;

    public async Task<List<Cutscene>> ReloadAll()
    {
        AssetsProvider.UnloadAssets();
        await AssetsProvider.LoadAssets();
        return AssetsProvider.GetAssets<Cutscene>();
    }

    /// <summary>Stops after the cutscene of that name, if it is among them.</summary>
    public void ForceCompleteCutscenes(Cutscene[] cutscenes, string lastName)
    {
        foreach (var cutscene in cutscenes)
        {
            cutscene.ForceCompleteActions();
            if (cutscene.AssetName == lastName)
                return;
        }
    }

    /// <summary>
    /// Runs at every start, even while another cutscene is playing, whereas OnStop comes once for
    /// the whole spell. Whatever is done here must therefore bear repeating.
    /// </summary>
    protected virtual void OnStart()
    {
        MainUi.SceneIconsController.HideAllIcons();
        MainUi.BubblesController.HideAllBubbles();
        Managers.AudioManager.ChangeMusicVolume(CutsceneMusicVolume, isSmoothly: true);
    }

    /// <summary>
    /// The assets are unloaded only here, at the end of the spell, because cutscenes that run side
    /// by side share one provider.
    /// </summary>
    protected virtual void OnStop()
    {
        AssetsProvider.UnloadAssets();
        Locator.GetService<SaveController>().SaveUserState(immediately: false);
        Locator.GetService<GameController>().CameraController?.ResetCameraToDefaultValues();
        WindowsController.Instance.Refresh();
        MainUi.SceneIconsController.ShowAllIcons();
        Managers.AudioManager.ChangeMusicVolume(1, isSmoothly: true);
    }

    protected override void Update()
    {
        // Without this check an idle controller would reach Stop every frame, and so save and
        // refresh the windows each time.
        if (CurrentPlayingCutscene is null)
            return;

        // Goes backwards because RemoveAt shifts the later entries down. A cutscene that ends in
        // its Update is removed a frame later, so a follow-up started by its callback in the
        // meantime keeps the spell going.
        for (var i = _runningCutscenes.Count - 1; i >= 0; i--)
        {
            if (_runningCutscenes[i].CurrentState == Cutscene.State.Runing)
                _runningCutscenes[i].Update();
            else
                _runningCutscenes.RemoveAt(i);
        }

        if (!IsPlayingNow)
            Stop();
    }

    private async Task LoadAndPlay(string cutsceneName, Action<Cutscene?>? onComplete)
    {
        if (await Load(cutsceneName) is not { } cutscene)
        {
            DebugLogAdvanced.LogWarning(DebugLogType.Quests, $"Cutscene with id: {cutsceneName} not found!");
            onComplete?.Invoke(null);
            return;
        }

        CurrentPlayingCutscene ??= cutscene;
        // Post-cutscenes still running give way while a quest is playing; they are dropped, not
        // played to their end.
        if (Locator.FindService<PostCutsceneController>() is { IsPlayingNow: true } post && IsQuestPlaying)
            post.Stop();

        var hasStarted = cutscene.Play(onComplete);

        // One that ended in this very frame is still listed.
        if (!_runningCutscenes.Contains(cutscene))
            _runningCutscenes.Add(cutscene);
        OnStart();
        // Cutscene.Play does not call back for an empty cutscene, so it is done here. The empty
        // one is listed all the same, and the next Update removes it and, if it was alone, lets
        // OnStop undo OnStart.
        if (!hasStarted)
            onComplete?.Invoke(cutscene);
    }
}
