namespace Brambleshire.Game.Social.Reminders;

/// <summary>Shows itself, with a count, while gifts wait on the server or in the save.</summary>
public sealed class InboxIcon : UIReminderIcon, IMainUIEvents
{
    [Authored] private Label _inboxCounter = null!;
    [Authored] private ClipPlayer _myAnimation = null!;

    private bool _isShowed;

    private static int StoredCount => Locator.GetService<SaveController>().UserState.GiftsBlock.Gifts.Count;

    public void OnClick() => WindowsController.Instance.Open(WindowsConstants.INBOX);

    public void OnCheckInbox(int inboxCount)
    {
        var count = inboxCount + StoredCount;
        var wasShown = _isShowed;
        _isShowed = count > 0;
        _inboxCounter.SetNumber(count);
        if (_isShowed)
        {
            Node.SetActive(true);
            Play(wasShown ? "InboxNewMsg" : "InboxShowIcon");
        }
        else if (wasShown)
        {
            Play("InboxHideIcon");
        }
    }

    protected override void OnCreated()
    {
        EventsHandler.Instance.AddHandler(this);
        _isShowed = StoredCount > 0;
        _inboxCounter.SetNumber(StoredCount);
        Locator.GetService<ServerController>().Ping();
    }

    /// <summary>The HUD may have been away when the count changed, or have cut a clip short.</summary>
    protected override void OnEnabled()
    {
        if (_isShowed)
            _myAnimation.Play("InboxShowIcon");
        else
            Node.SetActive(false);
    }

    protected override void OnDestroyed() => EventsHandler.Instance.RemoveHandler(this);

    private void Play(string clip)
    {
        if (Node.IsActiveInTree)
            _myAnimation.Play(clip, () => Node.SetActive(_isShowed));
    }
}
