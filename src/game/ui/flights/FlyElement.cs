/*
 * Carries one copy of a template to a target, sampling the preset's curves as it goes. A batch
 * calls Clone for each copy, then Fly once on the clone, then Update each frame until IsFinished.
 * Progress is -1 before Fly, 0 once the flight is set up, and 1 or more at its end. Landing and
 * losing either node both lead to Finish, which calls onEnd.
 */
namespace Brambleshire.Game.Ui.Flights;

/// <summary>The flight of a copy of <paramref name="template"/> to a target; each is a node or a component.</summary>
/// <param name="onStart">Gets each copy before it moves, and may place it.</param>
/// <param name="onEnd">Gets each copy that lands, and owns it from then on.</param>
public sealed class FlyElement<T1, T2>(T1 template, T2? targetObj, Action<T1>? onStart = null, Action<T1, T2>? onEnd = null)
    : BaseFlyElement
    where T1 : class
    where T2 : class
{
    private const float NotStarted = -1;

    private T1 _flyingObjTemplate = template;
    private T1? _flyingObj;
    private FlySet? _flySet;
    private FlyMoveCurveSet? _flyMoveCurveSet;
    private CanvasGroup? _targetCanvasGroup;
    private Graphic? _targetGraphic;
    private float _flyProgress = NotStarted;
    private float _flyTime;
    private double _startTime;

    public override Node? FlyObjectTemplate
    {
        get => LiveNode(_flyingObjTemplate);
        // Null leaves the current template in place.
        set => _flyingObjTemplate = value is null ? _flyingObjTemplate : PartOf(value);
    }

    public override bool IsFinished => _flyProgress >= 1;

    public override BaseFlyElement Clone()
    {
        var original = FlyObjectTemplate ?? throw new InvalidOperationException("The object to fly has been destroyed.");
        var copy = original.Clone(original.Parent);
        if (copy.Get<LayoutElement>() is { } layout)
            layout.Ignore = true;

        // The shallow copy shares the target and the callbacks but gets its own flying object. Fly
        // reads the start point later, so it begins wherever onStart has put the copy.
        var clone = (FlyElement<T1, T2>)MemberwiseClone();
        clone._flyingObj = PartOf(copy);
        copy.SetActive(true);
        onStart?.Invoke(clone._flyingObj);
        return clone;
    }

    public override void Fly(FlySet flySet)
    {
        if (LiveNode(_flyingObj) is not { } copy || LiveNode(targetObj) is not { } target)
        {
            Finish();
            return;
        }

        _flySet = flySet;
        if (flySet.alpha.isActive)
            FindWhatFades(copy);
        _startTime = Clock.Time + flySet.delay;
        _flyMoveCurveSet = flySet.GetRandomMoveCurveSet();
        _flyMoveCurveSet.Init(copy.Position, target.Position);
        _flyProgress = 0;
        // Sampled at progress 0 now, so that the copy holds its first pose while the delay runs.
        Evaluate(flySet, copy, target);
    }

    public override void Update()
    {
        // A finished flight returns here, which keeps onEnd from being called again.
        if (_flySet is null || IsFinished || Clock.Time < _startTime)
            return;

        if (LiveNode(_flyingObj) is { } copy && LiveNode(targetObj) is { } target)
        {
            _flyTime += Clock.DeltaTime;
            // With a duration of 2, 0.5 seconds flown gives 0.25. The last frame can overshoot, as
            // 2.1 seconds gives 1.05, hence the snap to the target below. A duration of 0 lands in
            // the first update after the delay.
            _flyProgress = _flySet.duration > 0 ? _flyTime / _flySet.duration : 1;
            Evaluate(_flySet, copy, target);
            if (!IsFinished)
                return;
            copy.Position = target.Position;
        }

        Finish();
    }

    private static Node? LiveNode(object? thing) =>
        (thing as Node ?? (thing as Component)?.Node) is { IsDestroyed: false } node ? node : null;

    private static T1 PartOf(Node node) => node as T1 ?? node.Require<T1>();

    private void FindWhatFades(Node copy)
    {
        _targetCanvasGroup = copy.Get<CanvasGroup>();
        // The graphic is only a fallback, so Fade changes at most one of the two.
        if (_targetCanvasGroup is null)
            _targetGraphic = copy.GetInChildren<Graphic>();
    }

    private void Evaluate(FlySet set, Node copy, Node target)
    {
        if (set.scale.isActive)
            copy.Scale = set.scale.Evaluate(set.scale.easeType.Evaluate(_flyProgress)).XY();
        if (set.rotation.isActive)
            copy.Angle = set.rotation.Evaluate(set.rotation.easeType.Evaluate(_flyProgress)).Z;
        if (set.alpha.isActive)
            Fade(set.alpha.Evaluate(set.alpha.easeType.Evaluate(_flyProgress)));
        if (_flyMoveCurveSet is { isActive: true } move)
            copy.Position = move.Evaluate(move.easeType.Evaluate(_flyProgress), target.Position);
    }

    private void Fade(float alpha)
    {
        _targetCanvasGroup?.Alpha = alpha;
        _targetGraphic?.Alpha = alpha;
    }

    private void Finish()
    {
        _flyProgress = 1;

        // The caller hears of a lost flight too, with whatever is left of it.
        onEnd?.Invoke(_flyingObj!, targetObj!);
    }
}
