using Brambleshire.Game.Frame.Localization;

namespace Brambleshire.Game.Ui.Labels;

/// <summary>A remark that rises and fades, one at a time.</summary>
public sealed class UIUpriseElement : Component
{
    private readonly LocalizationManager _localizationManager = Locator.GetService<LocalizationManager>();

    public Label text = null!;
    public float fadeTime = 0.4f;
    public float moveTime = 1.2f;

    [Authored]
    private float _endPositionY = 120;

    [Authored]
    private float _fadeDelayTime = 0.8f;

    private Vector3 _startPosition;
    private Tween? _move;

    /// <summary>Ignored while the last text is still rising.</summary>
    public void Play(string textStr)
    {
        if (_move is { IsActive: true })
            return;

        // A fade that outlasted the last rise would hide this one.
        text.KillTweens();
        text.Text = textStr;
        text.Alpha = 1;
        text.Node.LocalPosition = _startPosition;
        text.Node.SetActive(true);
        _move = text.Node.TweenLocalY(_endPositionY, moveTime).OnComplete(Hide);
        text.TweenAlpha(0, fadeTime).Delayed(_fadeDelayTime);
    }

    public void PlayLocalized(string textStr) => Play(_localizationManager.GetValue(textStr));

    public void StartRise() => Play("test");

    protected override void OnCreated() => _startPosition = text.Node.LocalPosition;

    protected override void OnDestroyed() => _move?.Kill();

    private void Hide()
    {
        text.Node.SetActive(false);
        text.Node.LocalPosition = _startPosition;
    }
}
