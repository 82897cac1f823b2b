/*
 * Puts a tooltip's root at the given position and plays its opening clip; a later pointer press
 * plays the closing clip, whose end destroys the node. Either clip starts only while none is
 * playing, so neither cuts the other short.
 */
namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>A tooltip that goes away with the next tap.</summary>
public sealed class MiniInfoPopup : Component
{
    [Authored] private Label _text = null!;
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private string _openAnimName = "open";
    [Authored] private string _closeAnimName = "close";
    [Authored] private Node _root = null!;

    private bool IsOpeningOrClosing => _animation.IsPlaying;

    public void Show(string textKey, Vector3 position)
    {
        _text.Key = textKey;
        ShowAt(position);
    }

    public void ShowLocalizedText(string text, Vector3 position)
    {
        _text.Text = text;
        ShowAt(position);
    }

    public void Hide()
    {
        // A tap during the opening clip is dropped, not remembered, so closing takes another tap.
        if (!IsOpeningOrClosing)
            _animation.Play(_closeAnimName, Node.Destroy);
    }

    protected override void Update()
    {
        if (Input.PointerDown)
            Hide();
    }

    private void ShowAt(Vector3 position)
    {
        _root.Position = position;
        if (!IsOpeningOrClosing)
            _animation.Play(_openAnimName);
    }
}
