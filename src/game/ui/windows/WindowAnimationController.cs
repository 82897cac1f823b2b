namespace Brambleshire.Game.Ui.Windows;

/// <summary>Animates a window or a tab with the clips of a clip player.</summary>
public sealed class WindowAnimationController : BaseWindowAnimController
{
    [Authored] private ClipPlayer _animation = null!;

    public ClipPlayer Animation => _animation;

    /// <summary>Without a clip of that name nothing starts. A clip shows its first pose at once, or the moment it is scrolled to.</summary>
    protected override BaseWindowAnimController OnPlay(string animName, float scrollTimeTo)
    {
        if (_animation.Play(animName) && scrollTimeTo > 0)
            _animation.Time = scrollTimeTo;
        return this;
    }

    protected override void OnStop() => _animation.Stop();

    public override bool IsPlaying() => _animation.IsPlaying;

    public override bool IsPlaying(string animName) => _animation.Plays(animName);
}
