using Brambleshire.Game.Frame.ArtReferences;
using Brambleshire.Game.Town.Characters.Movement;

namespace Brambleshire.Game.Town.Characters.Animation;

/// <summary>Drives a character's animator: its pace, the gestures that are asked for and their end, and its props.</summary>
public sealed class HumanAnimatorController : Component, IAnimatorUser, ICheckable
{
    private const string FORWARD = "Move";

    [Authored] private Node[] _animObjects = [];

    private static readonly Dictionary<string, ParameterKind> NoParameters = [];

    private BaseCharacter? _character;
    private IMovementController? _characterMovementController;
    private IReadOnlyDictionary<string, ParameterKind> _parameters = NoParameters;
    private Action? _onAnimPlayed;
    private bool _isNowAtMainMotion;
    private bool _hasMoveParameter;

    /// <summary>A portrait in the dialogue window, which never writes the save record.</summary>
    private bool _isDialogCharacter;

    [Authored]
    public Animator Animator { get; private set; } = null!;

    /// <summary>The switch that the last request set; empty if that was no switch.</summary>
    public string CurrentPlayingAnimNameBool { get; private set; } = "";

    /// <summary>
    /// Plays, and calls back in the main motion, or at once for a switch set there. A later request replaces the callback. A loop
    /// that is on stays on until the main motion is entered again.
    /// </summary>
    public void PlayAnimation(PlayAnimData animData, Action? onAnimPlayed = null)
    {
        (_onAnimPlayed, CurrentPlayingAnimNameBool) = (onAnimPlayed, "");
        if (!_parameters.TryGetValue(animData.animParamId, out var kind))
            ReportPlayed();
        else if (kind == ParameterKind.Trigger)
            Animator.SetTrigger(animData.animParamId);
        else if (kind == ParameterKind.Bool)
            PlayBoolAnim(animData.animParamId, animData.animBoolValue);
    }

    /// <summary>Runs <paramref name="action"/> once the character is back in its main motion, after any callback already waiting.</summary>
    public void WhenPlayed(Action action)
    {
        if (_isNowAtMainMotion)
        {
            action();
            return;
        }

        var waiting = _onAnimPlayed;
        _onAnimPlayed = waiting is null ? action : () =>
        {
            waiting();
            action();
        };
    }

    public void ResetBoolValue()
    {
        if (CurrentPlayingAnimNameBool != "")
            SetBool(CurrentPlayingAnimNameBool, false);
    }

    /// <summary>Drops whatever is playing and stands in the first state.</summary>
    public void Rebind()
    {
        Animator.Restart();

        // Left to the animator's next step, entering the main motion would undo a request made before then.
        if (Animator.Graph is { } graph)
            Animator.Play(graph.States.Keys.First());
    }

    public void OnAnimatorReadyToUse()
    {
        _parameters = Animator.Parameters;
        _hasMoveParameter = _parameters.ContainsKey(FORWARD) && _characterMovementController is not null;
        Rebind();
    }

    public void OnMainMotionEntered()
    {
        _isNowAtMainMotion = true;
        ResetBoolValue();
        ReportPlayed();
        HideProps();
    }

    public void OnMainMotionLeft() => _isNowAtMainMotion = false;

    public void ShowProp(string name, bool isShown) => Array.Find(_animObjects, prop => prop.Name == name)?.SetActive(isShown);

    public IEnumerable<string> Faults() => Animator.Graph is { } graph ? MainMotionCheck.Faults(graph) : [];

    protected override void OnCreated()
    {
        _character = Node.Get<BaseCharacter>();
        _characterMovementController = _character?.MovementController;
        _isDialogCharacter = _character is Human { IsDialogueCharacter: true };
        OnAnimatorReadyToUse();
        HideProps();
    }

    /// <summary>A loop left on before the last save comes back.</summary>
    protected override void OnStarted()
    {
        if (!_isDialogCharacter && _character?.SaveData is { LastPlayedAnim: not "" and var leftOn })
            PlayAnimation(new PlayAnimData { animParamId = leftOn, animBoolValue = true });
    }

    protected override void Update()
    {
        if (_hasMoveParameter)
            Animator.SetFloat(FORWARD, _characterMovementController!.GetCurrentSpeed());
    }

    protected override void OnDestroyed() => ReportPlayed();

    private void PlayBoolAnim(string name, bool value)
    {
        CurrentPlayingAnimNameBool = name;
        SetBool(name, value);
        if (_isNowAtMainMotion)
            ReportPlayed();
    }

    private void SetBool(string name, bool value)
    {
        Animator.SetBool(name, value);

        // A character on its way out must not bring back a record that was removed with it.
        if (!_isDialogCharacter && _character is { IsLive: true })
            _character.SaveData?.LastPlayedAnim = value ? name : "";
    }

    private void HideProps()
    {
        foreach (var prop in _animObjects)
            prop.SetActive(false);
    }

    private void ReportPlayed()
    {
        var onAnimPlayed = _onAnimPlayed;
        _onAnimPlayed = null;
        onAnimPlayed?.Invoke();
    }
}
