/*
 * Plays a list of actions one after another: Play copies them into a queue and starts the front
 * one, and Update, called each frame by the controller, moves on once that action has completed.
 * When the queue runs out, Stop marks the cutscene finished, runs OnStop and calls back. By
 * default the characters are paused at the start and released at the stop, and subclasses change
 * this through the hooks. ForceCompleteActions works apart from the queue and the state.
 */
using Brambleshire.Game.Frame.Conditions;
using Brambleshire.Game.Story.Cutscenes.Actions;
using Brambleshire.Game.Story.Cutscenes.Scripts;
using Brambleshire.Game.Story.Quests;
using Brambleshire.Game.Town.Characters;

namespace Brambleshire.Game.Story.Cutscenes;

/// <summary>A list of actions, played in order. It is shared, so its state belongs to its latest play.</summary>
public class Cutscene : Asset
{
    public enum State
    {
        Runing = 0,
        Finished = 1,
    }

    public string description = "";
    public List<BaseConditionSO> conditions = [];

    [Authored] private CutsceneScript _actions = new([]);

    /// <summary>
    /// The front entry is the action being played. It leaves only once completed, so ForceStop
    /// finds it here along with those still to come.
    /// </summary>
    private readonly List<ActionX> _actionQueue = [];
    private Action<Cutscene>? _onComplete;
    private ActionX? _currentPlayingAction;
    private bool _pause;

    public State CurrentState { get; private set; }

    public IReadOnlyList<ActionX> Actions => _actions.Actions;

    private static CharactersController Characters => Locator.GetService<CharactersController>();

    public bool IsAvailable() => conditions.AllPassed();

    /// <summary>Plays it outside any quest, but under a quest's rules.</summary>
    public virtual void Play()
    {
        var quests = Locator.GetService<QuestsController>();
        // The callback takes this blank quest away again whether the cutscene plays out, is empty
        // or is not found.
        quests.CurrentPlayingQuest = new Quest(new QuestSetting());
        quests.CutsceneController.Play(AssetName, _ => quests.CurrentPlayingQuest = null);
    }

    /// <summary>False if there is nothing to play; it then counts as finished, and does not call back.</summary>
    public bool Play(Action<Cutscene>? onComplete)
    {
        _onComplete = onComplete;
        _actionQueue.Clear();
        _actionQueue.AddRange(Actions);
        CurrentState = _actionQueue.Count > 0 ? State.Runing : State.Finished;
        if (CurrentState == State.Finished)
            return false;

        OnPrepareForStart();
        StartFrontAction();
        OnStart();
        return true;
    }

    /// <summary>Ends and starts at most one action, so each lasts at least a frame.</summary>
    public void Update()
    {
        if (_pause || _currentPlayingAction is not { } action)
            return;

        // Only a running action is updated, but one that completed in its own Start, or was forced
        // to finish, still has to pass on to the removal below.
        if (action.CurrentState == ActionX.State.Running)
            action.Update();
        if (action.CurrentState != ActionX.State.Completed)
            return;

        action.ResetState();
        _actionQueue.RemoveAt(0);
        if (_actionQueue.Count == 0)
            Stop();
        else
            StartFrontAction();
    }

    /// <summary>
    /// The state is settled before the callback, so that onComplete may play this same cutscene
    /// again without the new play being marked finished.
    /// </summary>
    public bool Stop()
    {
        (CurrentState, _currentPlayingAction) = (State.Finished, null);
        OnStop();
        _onComplete?.Invoke(this);
        return true;
    }

    public bool ForceStop()
    {
        // If the second of three actions is running, the queue holds two: that one gets Finish,
        // and the third gets ForceFinish without ever having started.
        foreach (var action in _actionQueue)
        {
            if (action.CurrentState == ActionX.State.Running)
                action.Finish();
            else
                action.ForceFinish();
        }

        _actionQueue.Clear();
        return Stop();
    }

    public void Pause(bool forceFinish)
    {
        // A forced finish only marks the action completed; the queue moves on at the first Update
        // after UnPause.
        _pause = true;
        if (forceFinish)
            _currentPlayingAction?.ForceFinish();
    }

    public void UnPause() => _pause = false;

    /// <summary>Leaves the town as the cutscene would, without playing it.</summary>
    public void ForceCompleteActions()
    {
        foreach (var action in Actions)
            action.ForceComplete();
    }

    public virtual IReadOnlyList<string> GetCharactersToPauseList() => [.. Characters.GetAllCharacters().Keys];

    /// <summary>
    /// If this cutscene pauses A, B and C and the next needs B, only A and C are released. With no
    /// post-cutscene, all three are.
    /// </summary>
    public IReadOnlyList<string> GetCharactersToUnPauseList(Cutscene? postCutscene) =>
        [.. GetCharactersToPauseList().Except(postCutscene?.GetCharactersToPauseList() ?? [])];

    protected virtual void OnPrepareForStart() => Characters.PauseCharacters(true, stop: true, GetCharactersToPauseList());

    protected virtual void OnStart()
    {
    }

    protected virtual void OnStop() => UnPauseCharacters().Forget();

    private void StartFrontAction()
    {
        _currentPlayingAction = _actionQueue[0];
        _currentPlayingAction.Start();
    }

    /// <summary>Those whom a post-cutscene needs stay paused for it.</summary>
    private async Task UnPauseCharacters()
    {
        // Only the first such action counts. Without one nothing is awaited, so the characters are
        // released before Stop calls back; with one, they wait for the load.
        var request = Actions.OfType<PlayPostCutsceneAX>().FirstOrDefault();
        var postCutscene = request is null ? null : await PostCutsceneController.Instance.Load(request.PostCutsceneId);
        Characters.PauseCharacters(false, stop: true, GetCharactersToUnPauseList(postCutscene));
    }
}
