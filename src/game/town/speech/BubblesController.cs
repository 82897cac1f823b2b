using Brambleshire.Game.Story.Tutorial;

namespace Brambleshire.Game.Town.Speech;

/// <summary>Keeps the speech bubbles over the town's people, one for each speaker.</summary>
public sealed class BubblesController : Component
{
    private readonly List<BubblePopUp> _spawnedBubbles = [];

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

    /// <summary>Closes the target's bubble, and any whose speaker is gone.</summary>
    public void HideBubble(Node? target) =>
        _spawnedBubbles.FindAll(bubble => bubble.Target == target || !bubble.Target.Exists()).ForEach(bubble => bubble.Hide());

    // Over a copy, as a caller that is told of the end may speak again at once.
    public void HideAllBubbles() => _spawnedBubbles.FindAll(bubble => bubble.Exists()).ForEach(bubble => bubble.HideImmediate());

    private BubblePopUp CreateBubble()
    {
        _spawnedBubbles.RemoveAll(old => !old.Exists());
        var bubble = _characterBubbleTemplate.Instantiate<BubblePopUp>(Node);
        bubble.parentRectTr = Node;
        bubble.bordersRectTr = _freeArea;
        _spawnedBubbles.Add(bubble);
        return bubble;
    }
}
