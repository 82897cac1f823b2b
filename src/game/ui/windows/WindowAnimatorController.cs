namespace Brambleshire.Game.Ui.Windows;

/// <summary>Animates a window or a tab with an animator's triggers, each of which leads to the state of the same name.</summary>
public sealed class WindowAnimatorController : BaseWindowAnimController, IAnimationComponentData
{
    private const string NoAnimator = "Error! Set Animator Component.";

    [Authored] private Animator _animator = null!;

    private string _currentAnimName = "";

    public Animator Animator => _animator;

    public IEnumerable<string> AvailableAnims => _animator is null ? [NoAnimator] : _animator.Parameters.Keys;

    protected override BaseWindowAnimController OnPlay(string animName, float scrollTimeTo)
    {
        _animator.SetTrigger(_currentAnimName = animName);
        return this;
    }

    protected override void OnStop()
    {
    }

    public override bool IsPlaying() => IsPlaying(_currentAnimName);

    public override bool IsPlaying(string animName) => _animator.IsIn(animName);
}
