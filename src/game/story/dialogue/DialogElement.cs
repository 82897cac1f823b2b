/*
 * Reveals a line of dialogue letter by letter in a box whose width follows the text. SetText
 * restarts the reveal clock and refits the box, and Update works out the visible letters from the
 * time elapsed. Show adds the opening clip, and Hide switches the node off only once the closing
 * clip ends.
 */
using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Story.Dialogue;

/// <summary>A speech box, as wide as its line needs, in which the line appears letter by letter.</summary>
public sealed class DialogElement : Component
{
    private const float CHARACTERS_CHANGE_INTERVAL = 0.025f;
    private const int CHARACTERS_CHANGE_COUNT = 2;
    private const float LeastWidth = 800;
    private const float ScreenMargin = 70;
    private const float Slack = 10;

    public Label Text = null!, CharacterName = null!;
    public bool isRight;

    [Authored] private ClipPlayer _animation = null!;
    [Authored] private string _openAnimName = "open";
    [Authored] private string _closeAnimName = "close";

    private double _revealStart;
    private bool _isRevealing;

    public void Show(string speaker, string text)
    {
        Node.SetActive(true);
        SetText(speaker, text);
        _animation.Play(_openAnimName);
    }

    public void SetText(string speaker, string text)
    {
        (CharacterName.Text, Text.Text, Text.VisibleLetters) = (speaker, text, 0);
        (_revealStart, _isRevealing) = (Clock.Time, true);
        FitWidth();
    }

    public void Hide()
    {
        _isRevealing = false;
        _animation.Play(_closeAnimName, () => Node.SetActive(false));
    }

    public void FitWidth()
    {
        // The frame around the label is measured from the current sizes. With a frame of 60, a
        // preferred width of 1000 and a canvas of 1080, 1070 is wanted but 1010 is given.
        // LeastWidth wins even over a narrower canvas.
        var padding = Node.Size.X - Text.Node.Size.X;
        var available = Locator.GetService<UIMainController>().UICanvas.Node.Size.X - ScreenMargin;
        Node.Size = Node.Size with { X = Math.Max(LeastWidth, Math.Min(Text.PreferredWidth + Slack + padding, available)) };
    }

    protected override void Update()
    {
        // The count comes from elapsed time, not frames: 0.11 s is four whole intervals, so eight
        // letters. It may overshoot the length, which ends the updates.
        if (_isRevealing && Text.VisibleLetters <= Text.Text.Length)
            Text.VisibleLetters = CHARACTERS_CHANGE_COUNT * (int)((Clock.Time - _revealStart) / CHARACTERS_CHANGE_INTERVAL);
    }
}
