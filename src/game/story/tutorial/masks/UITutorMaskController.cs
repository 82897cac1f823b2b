namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>Fades the shade in and out, and points at its hole. While it is hidden it takes no taps.</summary>
public sealed class UITutorMaskController : BaseUITutorMaskController
{
    [Authored] private float _showDuration = 0.3f;
    [Authored] private float _alphaColor = 0.7f;
    [Authored] private CanvasGroup _group = null!;

    private Node? _arrowInstance;
    private Vector2 _horPos;
    private Vector2 _vertPos;

    public void Show(float bgAlpha, float duration)
    {
        // A tap while the step fades in was aimed at the step before, which may have asked for it just here.
        (_group.TakesTaps, _group.Interactable) = (true, false);
        Fade(bgAlpha, 1, duration).OnComplete(() => _group.Interactable = _group.TakesTaps);
    }

    public void Hide(float duration, Action? onHidden = null)
    {
        _group.TakesTaps = false;
        Fade(0, 0, duration).OnComplete(() => onHidden?.Invoke());
    }

    public void ShowArrow(Template template, Vector2 pos, Vector2 posVertical)
    {
        (_arrowInstance, _horPos, _vertPos) = (template.Instantiate(maskB.Node), pos, posVertical);
        UpdateArrowPosition();
    }

    public void HideArrow()
    {
        _arrowInstance?.Destroy();
        _arrowInstance = null;
    }

    protected override void OnInit() => (backgroundImage.Alpha, maskImage.Alpha, _group.TakesTaps) = (0, 0, false);

    protected override bool IsPortraitModeActive() => WindowsController.Instance.OrientationManager.IsPortraitModeActive();

    protected override void OnRefresh()
    {
        UpdateArrowPosition();
        Show(_alphaColor, _showDuration);
    }

    private void UpdateArrowPosition() =>
        _arrowInstance?.AnchoredPosition = IsPortraitModeActive() && _vertPos != Vector2.Zero ? _vertPos : _horPos;

    private Tween Fade(float shade, float frame, float duration)
    {
        backgroundImage.KillTweens();
        maskImage.KillTweens();
        backgroundImage.TweenAlpha(shade, duration);
        return maskImage.TweenAlpha(frame, duration);
    }
}
