using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Interaction;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>Calls <see cref="OnClick"/> when tapped. It swells under the pointer, squashes while held and pops on release.</summary>
public class Button : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerHoverHandler
{
    private const string UsualSound = "kit/sounds/click";
    private const float HoverGrowth = 0.04f;
    private const float PressShrinkage = 0.07f;
    private const float PopSpeed = 2;

    /// <summary>A larger button moves only as far as one of this size would.</summary>
    private const float FullMotionSize = 320;

    private Spring _swell = new(0);
    private bool _isHovered;

    [Authored]
    public Callback OnClick { get; private set; } = new();

    /// <summary>The image that changes with the state; the node's own unless given.</summary>
    [Authored]
    public Image? Image { get => field ?? Node.Get<Image>(); set; }

    [Authored]
    public Sprite? PressedSprite { get; set; }

    [Authored]
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Off for a dimmer or any other area that should not look like a button.</summary>
    [Authored]
    public bool Motion { get; set; } = true;

    /// <summary>In place of the usual click.</summary>
    [Authored]
    public Sound? Sound { get; set; }

    [Authored]
    public bool Silent { get; set; }

    /// <summary>What is on the button. It turns grey while the button is not interactable.</summary>
    [Authored]
    public CanvasGroup? Face { get; set; }

    /// <summary>How much of the face shows while the button is not interactable; below 1 where grey alone still reads as live.</summary>
    [Authored]
    public float DisabledFaceAlpha { get; set; } = 1;

    public bool IsPressed { get; private set; }

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (!IsInteractable)
            return;

        if (!Silent)
            UiSounds.Play(Sound ?? Assets.Find<Sound>(UsualSound));
        Activate();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable;
        ShowState();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!IsPressed)
            return;

        // Back to full size at once, or a release near the edge would miss the squashed button.
        IsPressed = false;
        (_swell.Value, _swell.Speed) = (MathF.Max(_swell.Value, 0), pointer.IsDragging ? 0 : PopSpeed);
        ShowSwell();
        ShowState();
    }

    void IPointerHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = IsInteractable;
        ShowState();
    }

    void IPointerHoverHandler.OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        ShowState();
    }

    protected internal override void Update()
    {
        if (_swell.IsAtRest)
            return;

        _swell.Advance(Clock.UnscaledDeltaTime);
        ShowSwell();
    }

    protected internal override void OnDisabled()
    {
        (IsPressed, _isHovered, _swell) = (false, false, new Spring(0));
        ShowSwell();
        ShowState();
    }

    protected virtual void Activate() => OnClick.Invoke();

    protected override void ShowState()
    {
        _swell.Target = !Interactable ? 0 : IsPressed ? -PressShrinkage : _isHovered ? HoverGrowth : 0;
        Image?.OverrideSprite = !Interactable ? DisabledSprite : IsPressed ? PressedSprite : null;
        if (Face is null)
            return;

        Face.Greyscale = !Interactable;
        if (DisabledFaceAlpha < 1)
            Face.Alpha = Interactable ? 1 : DisabledFaceAlpha;
    }

    private void ShowSwell()
    {
        var reach = Motion ? FullMotionSize / MathF.Max(FullMotionSize, MathF.Max(Node.Size.X, Node.Size.Y)) : 0;
        var growth = _swell.Value * reach;
        Node.Swell = Vector2.One + (growth < 0 ? new Vector2(growth / 2, growth) : new Vector2(growth));
    }
}
