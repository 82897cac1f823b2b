/*
 * Once the settings asset has loaded, picks one available cutscene and advances it each frame from
 * Update; when it finishes, StopAgent and StartAgent run back to back to choose the next. A pause
 * keeps _runningCutscene and only clears IsAgentRunning, so UnPauseAgent can go on from there, or
 * start afresh if there is none. StopAgent has to come before StartAgent, as it moves the finished
 * cutscene to _lastRunningCutscene, which Choose tries to avoid.
 */
using Brambleshire.Game.Story.Cutscenes;

namespace Brambleshire.Game.Town.Characters.Movement;

/// <summary>Plays a human's ambient cutscenes at random, never the same twice running if there is a choice.</summary>
public sealed class HumanMovementAI : Component, ICharacterMovementAI
{
    private HumanMovementAISettings? _aiSettings;
    private Cutscene? _runningCutscene;
    private Cutscene? _lastRunningCutscene;
    private bool _isFirstStart = true;

    public bool IsAgentRunning { get; private set; }

    public void StartAgent()
    {
        LoadAgentSettings();
        if (_runningCutscene is null)
            return;

        // The cutscene is shared, and may still be paused from the last time that it was dropped.
        _runningCutscene.UnPause();
        _runningCutscene.Play(onComplete: null);
        IsAgentRunning = true;
    }

    public void PauseAgent()
    {
        IsAgentRunning = false;
        _runningCutscene?.Pause(forceFinish: false);
    }

    public void UnPauseAgent()
    {
        if (_runningCutscene is null)
        {
            StartAgent();
            return;
        }

        _runningCutscene.UnPause();
        IsAgentRunning = true;
    }

    public void StopAgent() => (IsAgentRunning, _lastRunningCutscene, _runningCutscene) = (false, _runningCutscene, null);

    public void Disable() => Enabled = false;

    protected override void OnStarted() => Node.Get<Human>()?.Settings.MovementAISettingsRef.LoadAssetAsyncOnce(settings =>
    {
        _aiSettings = settings;
        // The load can end after the component has gone, or while the story is playing; in the
        // second case nothing starts until StartAgent or UnPauseAgent is called.
        if (IsLive && Locator.FindService<IStoryProgress>() is not { IsPlayingNow: true })
            StartAgent();
    });

    protected override void Update()
    {
        if (!IsAgentRunning || _runningCutscene is null)
            return;

        if (_runningCutscene.CurrentState == Cutscene.State.Finished)
        {
            StopAgent();
            StartAgent();
        }
        else
            _runningCutscene.Update();
    }

    private void LoadAgentSettings()
    {
        if (_aiSettings is null)
            return;

        var opening = _isFirstStart ? Choose(_aiSettings.startCutscenes) : null;
        // Falls back from opening to ordinary cutscenes, then to the current one. After StopAgent
        // the current one is null, so with nothing available StartAgent leaves the agent stopped.
        _runningCutscene = opening ?? Choose(_aiSettings.cutscenes) ?? _runningCutscene;
        _isFirstStart = false;
    }

    private Cutscene? Choose(List<Cutscene> cutscenes)
    {
        var candidates = cutscenes.FindAll(cutscene => cutscene.IsAvailable());
        // With A and B available and A played last, only B is left; A alone is kept and plays
        // again.
        if (candidates.Count > 1 && _lastRunningCutscene is not null)
            candidates.Remove(_lastRunningCutscene);
        return candidates.Count > 0 ? Chance.Pick(candidates) : null;
    }
}
