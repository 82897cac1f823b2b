namespace Brambleshire.Game.Social.Reminders;

/// <summary>Shows itself, with a count, while gifts wait on the server or in the save.</summary>
public sealed class InboxIcon : UIReminderIcon, IMainUIEvents
{
    public Label inboxCounter = null!;
    public ClipPlayer myAnimation = null!;

    private bool _isShowed;
    private int _inboxCount;

    private static int StoredCount => Locator.GetService<SaveController>().UserState.GiftsBlock.Gifts.Count;

    public void OnClick() => WindowsController.Instance.Open(WindowsConstants.INBOX);

    /// <summary>
    /// Waiting gifts, or more messages than the last report, show the icon or make it call out again; the same messages make it call
    /// out; none hide it.
    /// </summary>
    public void OnCheckInbox(int inboxCount)
    {
        var stored = StoredCount;
        if (stored > 0 || inboxCount > _inboxCount)
        {
            var clip = _isShowed ? "InboxNewMsg" : "InboxShowIcon";
            _isShowed = true;
            Node.SetActive(true);
            Play(clip, active: true);
        }
        else if (inboxCount != 0)
        {
            Play("InboxNewMsg", active: true);
        }
        else if (_isShowed)
        {
            Play("InboxHideIcon", active: false);
            _isShowed = false;
        }

        _inboxCount = inboxCount;
        inboxCounter.SetNumber(inboxCount + stored);
    }

    protected override void OnCreated()
    {
        EventsHandler.Instance.AddHandler(this);
        _isShowed = StoredCount > 0;
        inboxCounter.SetNumber(StoredCount);
        Locator.GetService<ServerController>().Ping();
    }

    /// <summary>The HUD may have been away when the count changed, or have cut a clip short.</summary>
    protected override void OnEnabled()
    {
        if (_isShowed)
            myAnimation.Play("InboxShowIcon");
        else
            Node.SetActive(false);
    }

    protected override void OnDestroyed() => EventsHandler.Instance.RemoveHandler(this);

    /// <summary>A hidden icon skips the clip, and is only switched.</summary>
    private void Play(string clip, bool active)
    {
        if (!Node.IsActiveInTree)
        {
            Node.SetActive(active);
            return;
        }

        myAnimation.Play(clip, () => Node.SetActive(active));
    }
}
