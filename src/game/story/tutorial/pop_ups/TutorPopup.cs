namespace Brambleshire.Game.Story.Tutorial.PopUps;

/// <summary>The guide with her speech bubble, before a sheet that takes the tap to go on.</summary>
public sealed class TutorPopup : BaseTutorPopUp
{
    public const float UsualSeconds = 0.3f;

    private const float FullAlpha = 255;

    public Button backgroundB = null!;

    [Authored] private Label _text = null!;
    [Authored] private Node _root = null!;
    [Authored] private Node _sizeRoot = null!;

    public bool IsShown { get; private set; }

    /// <summary>The sized speech bubble, which grows and shrinks with the words.</summary>
    public Node Bubble => _sizeRoot;

    private RectTrProperties Layout => Data.For(Screen.IsPortrait);

    public void RefreshData()
    {
        _text.Key = Data.textKey;
        _sizeRoot.SizeDelta = Layout.size;
    }

    public override void RefreshView() => Layout.Place(_root);

    public void Show(float duration)
    {
        IsShown = true;
        backgroundB.Node.SetActive(!Data.ForceStop);
        _root.KillTweens();
        // The sheet answers once the words are there, so that a tap meant for the words before does not skip these.
        backgroundB.Interactable = false;
        _root.TweenScale(1, duration).Eased(Ease.OutBack).OnComplete(() => backgroundB.Interactable = IsShown);
    }

    public void Hide(float duration)
    {
        IsShown = false;
        backgroundB.Node.SetActive(false);
        _root.KillTweens();
        _root.TweenScale(0, duration).Eased(Ease.InBack);
    }

    protected override void OnEnabled() => _root.SetScale(0);

    protected override void OnInit()
    {
        backgroundB.Image?.Alpha = Data.bgAlpha / FullAlpha;
        RefreshData();
        Show(UsualSeconds);
    }
}
