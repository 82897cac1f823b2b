namespace Brambleshire.Game.Bingo.Balls;

/// <summary>The tray of called balls: the newest leads, and pushes the others along until they roll off its end.</summary>
public sealed class BallRow : Component
{
    private const float RollSeconds = 0.45f;

    /// <summary>Newest first.</summary>
    private readonly List<Node> _balls = [];

    /// <summary>The place and scale of each ball, from the newest on. At the last one a ball is gone.</summary>
    [Authored] private Node[] _slots = [];

    [Authored] private Node _rootGeneratedNumbers = null!;
    [Authored] private Template _additionalBallsTemplate = null!;

    private Node? _additionalBallsView;

    /// <summary>How many balls it has shown since it was cleared.</summary>
    public int Count { get; private set; }

    public void Clear()
    {
        HideExtraBalls();
        _balls.ForEach(ball => ball.Destroy());
        _balls.Clear();
        Count = 0;
    }

    public void Add(Template template, int number, bool quiet)
    {
        var ball = template.Instantiate<GeneratedNumberView>(_rootGeneratedNumbers);
        (ball.Node.AnchoredPosition, ball.Node.Scale) = (_slots[0].AnchoredPosition, _slots[0].Scale);
        ball.quiet = quiet;
        ball.Init(number);
        _balls.Insert(0, ball.Node);
        Count++;

        if (_balls.Count > _slots.Length)
        {
            _balls[^1].Destroy();
            _balls.RemoveAt(_slots.Length);
        }

        for (var i = 1; i < _balls.Count; i++)
            Roll(_balls[i], _slots[i]);
    }

    public void ShowExtraBalls(int count)
    {
        _additionalBallsView ??= _additionalBallsTemplate.Instantiate(Node);
        CountExtraBalls(count);
    }

    /// <summary>Does nothing unless extra balls are being shown.</summary>
    public void CountExtraBalls(int count) => _additionalBallsView?.GetInChildren<Label>()?.SetNumber(count);

    public void HideExtraBalls()
    {
        _additionalBallsView?.Destroy();
        _additionalBallsView = null;
    }

    private static void Roll(Node ball, Node slot)
    {
        ball.KillTweens();
        ball.TweenAnchoredPosition(slot.AnchoredPosition, RollSeconds).Eased(Ease.OutCubic);
        ball.TweenScale(slot.Scale, RollSeconds).Eased(Ease.OutCubic);
        ball.Angle = 360;
        ball.TweenAngle(0, RollSeconds).Eased(Ease.OutCubic);
    }
}
