using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Game.Town.Speech;

/// <summary>Keeps the speech bubbles over the town's people, one for each speaker.</summary>
public sealed class BubblesController : Component
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Between two bubbles that would cover each other, in canvas units.</summary>
    private const float Gap = 8;

    private readonly List<BubblePopUp> _spawnedBubbles = [];
    private CanvasGroup _group = null!;

    [Authored] private Template _characterBubbleTemplate = null!;
    [Authored] private Vector3 _characterBubbleOffset;

    /// <summary>The screen that the HUD leaves free: a bubble by the edge would hide under its columns.</summary>
    [Authored] private Node _freeArea = null!;

    /// <summary>Calls back when the lines have been shown or the bubble is taken away. A tutorial silences the town.</summary>
    public void ShowBubble(Node? target, IEnumerable<BubbleData> lines, Action? onComplete)
    {
        if (Locator.FindService<TutorController>() is { isTutorRunning: true })
            onComplete?.Invoke();
        else
            (GetBubble(target) ?? CreateBubble()).Show(target, lines, _characterBubbleOffset, onComplete);
    }

    /// <summary>A bubble that is closing does not count: new lines would die with it.</summary>
    public BubblePopUp? GetBubble(Node? target) =>
        target is null ? null : _spawnedBubbles.Find(bubble => !bubble.IsClosing && bubble.Target == target);

    /// <summary>Closes the target's bubble, and any whose speaker is gone, and forgets them.</summary>
    public void HideBubble(Node? target)
    {
        for (var i = _spawnedBubbles.Count - 1; i >= 0; i--)
        {
            var bubble = _spawnedBubbles[i];
            if (bubble.Exists() && (bubble.Target == target || !bubble.Target.Exists()))
            {
                bubble.Hide();
                _spawnedBubbles.RemoveAt(i);
            }
        }
    }

    // Over a copy, as a caller that is told of the end may speak again at once.
    public void HideAllBubbles()
    {
        var bubbles = _spawnedBubbles.FindAll(bubble => bubble.Exists());
        _spawnedBubbles.Clear();
        bubbles.ForEach(bubble => bubble.HideImmediate());
    }

    protected override void OnCreated() => _group = Node.GetOrAdd<CanvasGroup>();

    // The people in a dialogue, and a look or a style on show before it is bought, stand in the town beneath its bubbles, which would
    // cover their faces.
    private static readonly string[] Covered = [WindowsConstants.DIALOG, WindowsConstants.VIEW_PREVIEW, WindowsConstants.BUILDING_PREVIEW];

    protected override void Update()
    {
        var isCovered = Array.Exists(Covered, IsOpen);
        _group.Alpha = Scalar.MoveTowards(_group.Alpha, isCovered ? 0 : 1, Clock.DeltaTime / FadeSeconds);
    }

    private static bool IsOpen(string windowId) =>
        WindowsController.Instance?.GetWindowById(windowId) is { Status: Status.Opening or Status.Opened };

    private BubblePopUp CreateBubble()
    {
        _spawnedBubbles.RemoveAll(old => !old.Exists());
        var bubble = _characterBubbleTemplate.Instantiate<BubblePopUp>(Node);
        bubble.parentRectTr = Node;
        bubble.bordersRectTr = _freeArea;
        bubble.KeepClear = KeepClear;
        _spawnedBubbles.Add(bubble);
        return bubble;
    }

    /// <summary>
    /// Moves a bubble that would cover an older one, tails included, to the nearest place beside, above or below one of them that covers
    /// none and keeps its balloon in the free area, so that every line can be read and every tail points past the others. With no such
    /// place it stays where it is.
    /// </summary>
    private void KeepClear(BubblePopUp bubble)
    {
        if (IsClear(bubble, Vector2.Zero))
            return;

        var mine = bubble.Outline;
        var (best, shortest) = (Vector2.Zero, float.MaxValue);
        foreach (var older in _spawnedBubbles)
        {
            if (older == bubble)
                break;
            if (!older.Exists())
                continue;

            var theirs = older.Outline;
            Consider(new Vector2(0, theirs.Top + Gap - mine.Bottom));
            Consider(new Vector2(0, theirs.Bottom - Gap - mine.Top));
            Consider(new Vector2(theirs.Right + Gap - mine.Left, 0));
            Consider(new Vector2(theirs.Left - Gap - mine.Right, 0));
        }

        bubble.Node.AnchoredPosition += best;

        void Consider(Vector2 shift)
        {
            if (shift.Length() < shortest && IsClear(bubble, shift))
                (best, shortest) = (shift, shift.Length());
        }
    }

    private bool IsClear(BubblePopUp bubble, Vector2 shift)
    {
        var seen = bubble.SeenInParent;
        var balloon = new Rect(seen.Min + shift, seen.Size);
        if (bubble.Borders?.Inflated(1) is { } room && !(room.Contains(balloon.Min) && room.Contains(balloon.Max)))
            return false;

        var outline = bubble.Outline;
        var place = new Rect(outline.Min + shift, outline.Size);
        foreach (var older in _spawnedBubbles)
        {
            if (older == bubble)
                return true;
            if (older.Exists() && older.Outline.Overlaps(place))
                return false;
        }

        return true;
    }
}
