using System.Collections;
using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Ui.Badges;

/// <summary>The mark on one new item. It fades once the item has been in the middle of the screen for a moment.</summary>
public sealed class UINotificationElement : Component
{
    private const float LookSeconds = 1;
    private const float FadeSeconds = 1;

    /// <summary>How near to the screen's centre the item must come, in world units.</summary>
    public float BORDER_X = 2;

    public float BORDER_Y = 2;

    [Authored] private NotifierType _type;
    [Authored] private Image _image = null!;

    private readonly List<Tween> _tweeners = [];
    private bool _isViewed;

    /// <summary>The item's key, which the owner sets before it refreshes the mark.</summary>
    public string ParentKey { get; set; } = "";

    private static UINotificationBlock Block => Locator.GetService<SaveController>().UserState.UINotificationBlock;

    /// <param name="forceDisable">Count the item as seen at once.</param>
    public void RefreshView(bool forceDisable)
    {
        _isViewed = !Block.IsNotifierAvailable(ParentKey);
        _image.Enabled = !_isViewed && !forceDisable;
        if (_isViewed)
            return;

        if (forceDisable)
            MarkViewed();
        else if (IsLive)
            StartRoutine(FadeWhenSeen());
    }

    public void StopTweens() => _image.KillTweens();

    public void KillRunningTweeners(bool complete)
    {
        foreach (var tween in _tweeners)
        {
            if (complete)
                tween.Complete();
            else
                tween.Kill();
        }

        _tweeners.Clear();
    }

    protected override void OnDestroyed() => KillRunningTweeners(complete: false);

    private IEnumerator FadeWhenSeen()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(IsInView);
        yield return Wait.Seconds(LookSeconds);
        if (_isViewed)
            yield break;

        MarkViewed();
        _tweeners.Add(_image.TweenColour(new Colour(1, 1, 1, 0), FadeSeconds));
    }

    private bool IsInView()
    {
        var offset = (Node.Parent ?? Node).Position - Locator.GetService<UIMainController>().UICanvas.Node.Position;
        return MathF.Abs(offset.X) < BORDER_X && MathF.Abs(offset.Y) < BORDER_Y;
    }

    private void MarkViewed()
    {
        _isViewed = true;
        Block.NotifierWasViewed(_type, ParentKey);
    }
}
