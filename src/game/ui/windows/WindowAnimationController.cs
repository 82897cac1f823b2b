namespace Brambleshire.Game.Ui.Windows;

/// <summary>Animates a window or a tab with the clips of a clip player.</summary>
public sealed class WindowAnimationController : BaseWindowAnimController
{
    [Authored] private ClipPlayer _animation = null!;

    public ClipPlayer Animation => _animation;

    public override bool IsPlaying() => _animation.IsPlaying;

    public override bool IsPlaying(string animName) => _animation.Plays(animName);

    protected override void OnPlay(string animName, float scrollTimeTo)
    {
        if (_animation.Has(animName) && _animation.Play(animName))
            _animation.Time = scrollTimeTo;
    }

    protected override void OnStop() => _animation.Stop();
}
