using Brambleshire.Game.Frame.MainUi;

namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>
/// Tells the player that the disk refuses the save, and why, while the game keeps the progress and tries again. It stands over every
/// screen, above the windows that open after it, until a write succeeds, and takes no taps, so that play goes on beneath it. Where a
/// screen keeps a place for it, as the round does to leave the balls and the cards in sight, it shrinks into that place.
/// </summary>
public sealed class SaveFailed : BaseWindow<SaveFailedIncomingData>, IStandingWindow
{
    public const string Id = "SaveFailed";

    /// <summary>The anchors of the places that screens keep for the notice, the first that shows taken.</summary>
    [Authored] private string[] _places = [];

    /// <summary>Where the badge stands in a tall window whose screen keeps no place for it.</summary>
    [Authored] private Node _tallPlace = null!;

    [Authored] private Node _notice = null!;
    [Authored] private Label _text = null!;
    [Authored] private Node _badge = null!;
    [Authored] private Label _shortText = null!;

    /// <summary>Freeing space mends a full disk; a read-only one, or a folder without the right to write, needs another remedy.</summary>
    public void Tell(bool isDiskFull)
    {
        _text.Key = isDiskFull ? "SaveFailed.Text" : "SaveFailed.Refused";
        _shortText.Key = isDiskFull ? "SaveFailed.Short" : "SaveFailed.RefusedShort";
    }

    public override void Close()
    {
        WindowsController.Instance.OnWindowOpenEvent -= StayOnTop;
        base.Close();
    }

    protected override void OnOpen()
    {
        WindowsController.Instance.OnWindowOpenEvent -= StayOnTop;
        WindowsController.Instance.OnWindowOpenEvent += StayOnTop;
        Tell(!HasData || Data.isDiskFull);
        Place();
    }

    protected override void LateUpdate() => Place();

    protected override void OnDestroyed() => WindowsController.Instance.OnWindowOpenEvent -= StayOnTop;

    private void Place()
    {
        var place = KeptPlace();
        _notice.SetActive(place is null);
        _badge.SetActive(place is not null);
        if (place is null)
            return;

        _badge.WorldScale = place.WorldScale;
        _badge.Size = place.Size;
        _badge.Position = place.Position;
    }

    private Node? KeptPlace()
    {
        var anchors = Locator.FindService<UIMainController>()?.AnchorController;
        foreach (var id in _places)
        {
            if (anchors?.GetAnchor(id)?.Position is { IsActiveInTree: true } place)
                return place;
        }

        return WindowsManager?.OrientationManager.IsPortraitModeActive() == true ? _tallPlace : null;
    }

    /// <summary>The question before quitting says the same and more, so the notice waits beneath it.</summary>
    private void StayOnTop(IWindowView opened)
    {
        if (opened is not QuitUnsaved)
            WindowsController.Instance.KeepOnTop(this);
    }
}
