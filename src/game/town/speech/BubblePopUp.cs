using Brambleshire.Engine.Text;
using Brambleshire.Game.Frame;
using Brambleshire.Game.Town.Overlays;
using Brambleshire.Game.Town.Puppets;

namespace Brambleshire.Game.Town.Speech;

/// <summary>A bubble over a character that shows a queue of lines and then closes.</summary>
public sealed class BubblePopUp : UILocationElement
{
    private const int MAX_CHAR_COUNT_IN_LINE = 17;
    private const float AVERAGE_CHAR_WIDTH = 23;
    private const float MAX_BUBBLE_WIDTH = 400;
    private const float SpokenSecondsPerLetter = 0.05f;

    /// <summary>The camera's size up to which a bubble is drawn whole: the kept size of the town's first view.</summary>
    private const float FullSizeView = 10.5f;

    private const float SmallestScale = 0.8f;

    private readonly Queue<BubbleData> _bubbleDatas = [];

    [Authored] private Label _bubbleText = null!;
    [Authored] private LayoutElement _textLayout = null!;
    [Authored] private ClipPlayer _animationComponent = null!;
    [Authored] private string _openAnimName = "open";
    [Authored] private string _closeAnimName = "close";

    /// <summary>Hangs below the balloon, towards the speaker.</summary>
    [Authored] private Node? _tail;

    private Action? _onShowed;
    private double _endTime;

    public bool IsClosing { get; private set; }

    /// <summary>What is seen of it with its tail, in its parent's units from the lower left.</summary>
    public Rect Outline => _tail?.Parent is { } balloon
        ? SeenInParent.Union(new Rect(
            (_tail.Rect.Min + _tail.LocalPosition.XY()) * balloon.Scale + balloon.LocalPosition.XY() + Node.AnchoredPosition,
            _tail.Size * balloon.Scale))
        : SeenInParent;

    /// <summary>Set by whoever keeps the bubbles, to move this one clear of the others once it is placed.</summary>
    public Action<BubblePopUp>? KeepClear { get; set; }

    public override void UpdatePosition()
    {
        ScaleToView();
        base.UpdatePosition();
        KeepClear?.Invoke(this);
    }

    /// <summary>Adds the lines to the queue. An earlier caller that is still waiting is not told of the end.</summary>
    public void Show(Node? target, IEnumerable<BubbleData> lines, Vector3 offset, Action? onShowed)
    {
        _onShowed = onShowed;
        foreach (var line in lines)
            _bubbleDatas.Enqueue(line);
        SetTarget(target, offset);
        ShowNextLine();
    }

    public void Hide()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        _animationComponent.Play(_closeAnimName);
        Tween.After(this, _animationComponent.LengthOf(_closeAnimName), Node.Destroy);
        ReportShown();
    }

    /// <summary>Takes the bubble away at once, unless it is already on its way out.</summary>
    public void HideImmediate()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        _bubbleDatas.Clear();
        Node.Destroy();

        // Whoever waits for the lines would otherwise wait for ever.
        ReportShown();
    }

    protected override void OnUpdate()
    {
        if (!IsClosing && _endTime < Clock.Time && _bubbleDatas.TryDequeue(out _))
            ShowNextLine();
    }

    /// <summary>
    /// Shrinks the balloon as the view widens past the town's first view, where people stand closer together on the screen, so that
    /// their bubbles cover less of the houses behind.
    /// </summary>
    private void ScaleToView()
    {
        var size = Locator.FindService<GameController>()?.CameraController?.GetCameraOrtoSize() ?? 0;
        if (elementRectTr is not { } balloon || balloon == Node || size <= 0)
            return;

        balloon.SetScale(Math.Clamp(FullSizeView / size, SmallestScale, 1));
    }

    private void ShowNextLine()
    {
        if (!_bubbleDatas.TryPeek(out var line))
        {
            Hide();
            return;
        }

        _endTime = Clock.Time + line.Seconds;
        _bubbleText.SetKey(line.bubbleTextKey);
        var length = _bubbleText.Text.Length;
        _textLayout.PreferredWidth = length < MAX_CHAR_COUNT_IN_LINE ? length * AVERAGE_CHAR_WIDTH : MAX_BUBBLE_WIDTH;
        _animationComponent.Play(_openAnimName);
        Target?.GetInChildren<Puppet>()?.Speak(Math.Min(line.Seconds, length * SpokenSecondsPerLetter));
    }

    private void ReportShown()
    {
        var onShowed = _onShowed;
        _onShowed = null;
        onShowed?.Invoke();
    }
}
