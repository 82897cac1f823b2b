namespace Brambleshire.Game.Town.Overlays;

/// <summary>A few words that float up from a point of the town, and then destroy themselves.</summary>
public sealed class SceneText : UILocationElement
{
    private const float LingerSeconds = 1;

    [Authored] private Label _bubbleText = null!;
    [Authored] private ClipPlayer _animation = null!;
    [Authored] private string _showAnimName = "showSceneText";

    public void Show(Node target, string text, Action? onShown)
    {
        _bubbleText.Text = text;
        SetTarget(target, Vector3.Zero);
        _animation.Play(_showAnimName);
        Tween.After(this, _animation.LengthOf(_showAnimName) + LingerSeconds, () =>
        {
            onShown?.Invoke();
            Node.Destroy();
        }).Unscaled();
    }
}
