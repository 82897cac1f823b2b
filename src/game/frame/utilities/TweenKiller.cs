using Brambleshire.Engine.Motion;

namespace Brambleshire.Game.Frame.Utilities;

/// <summary>Holds a tween and kills it when the node is destroyed.</summary>
public sealed class TweenKiller : Component
{
    private Tween? _tween;
    private bool _completeWhenKill;

    public void Init(Tween tween, bool completeWhenKill = false) => (_tween, _completeWhenKill) = (tween, completeWhenKill);

    public void Kill(bool complete = false)
    {
        // Forgotten first: completing it may hand this component the next tween.
        var tween = _tween;
        _tween = null;
        tween?.Kill(complete);
    }

    protected override void OnDestroyed() => Kill(_completeWhenKill);
}
