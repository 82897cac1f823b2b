using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Story.Photos;

/// <summary>One part of a story photo: on a card, in the results or in the album.</summary>
public sealed class StoryPhotoPartView : Component
{
    private const string AppearClip = "appear";
    private const float SettleSeconds = 1;

    [Authored] private Image _photoPartImg = null!;

    /// <summary>The tint of a part that is still missing.</summary>
    [Authored] private Colour _photoPartColor = Colour.White;

    [Authored] private Node _receiveEffect = null!;
    [Authored] private Node? _idleEffect;
    [Authored] private ClipPlayer? _show;

    private Vector2 _pos;

    public Image PhotoPartImage => _photoPartImg;

    public void Init(StoryPhotoPartData part)
    {
        _photoPartImg.Sprite = part.sprite;
        _photoPartImg.Enabled = part.sprite is not null;
        ShowReceived(part.IsReceived);
        Node.AnchoredPosition = _pos = part.pos;
        Node.Size = part.sprite?.Size ?? Vector2.Zero;
    }

    public void ShowReceived(bool received) => _photoPartImg.Colour = received ? Colour.White : _photoPartColor;

    /// <returns>How long it takes, in seconds.</returns>
    public float PlayAppear()
    {
        _show?.Play(AppearClip);
        return _show?.LengthOf(AppearClip) ?? 0;
    }

    /// <summary>Flies a copy in from the corner of the screen, and lights the part up where it lands.</summary>
    public void PlayReceiveAnim()
    {
        _idleEffect?.SetActive(false);
        Node.AnchoredPosition = _pos;
        var flight = new FlyElement<StoryPhotoPartView, Node>(this, Node, OnTakeOff, OnLanded);
        FlyElementsController.Instance.Fly(flight, "default", 1, Settle);
    }

    private static void OnTakeOff(StoryPhotoPartView copy)
    {
        var canvas = Locator.GetService<UIMainController>().UICanvas.Node;
        copy.ShowReceived(true);
        copy.Node.Position = new Vector3(canvas.WorldRect.Max, canvas.Position.Z);
        Managers.AudioManager.PlayAudioClip(AudioConstants.FLY_STAR_TO_STORYBOOK);
    }

    private static void OnLanded(StoryPhotoPartView copy, Node target)
    {
        Managers.AudioManager.PlayAudioClip(AudioConstants.UI_ENDFLIGHT);
        copy.Node.Destroy();
    }

    private void Settle()
    {
        if (IsDestroyed)
            return;

        _photoPartImg.TweenColour(Colour.White, SettleSeconds);
        _receiveEffect.SetActive(true);
        Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_MOREREWARD);
    }
}
