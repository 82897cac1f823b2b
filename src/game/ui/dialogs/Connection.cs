/*
 * Sets up its buttons and message from the caller's data and reports each opening to analytics. A
 * button press closes the window and runs the matching callback, if there is one.
 */
namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>Says that the server cannot be reached, and offers what its caller allows: to retry, close or cancel.</summary>
public sealed class Connection : BaseWindow<ConnectionIncomingData>
{
    [Authored] private Node _btnClose = null!;
    [Authored] private Node _btnConnect = null!;
    [Authored] private Node _btnCancel = null!;
    [Authored] private Node _reconnectCircle = null!;
    [Authored] private Node _internetLostIcon = null!;
    [Authored] private Label _text = null!;

    public override void OnAccept()
    {
        // The window closes before the callback runs, whereas OnCancel runs its callback first.
        Close();
        Data.onAcceptAction?.Invoke();
    }

    public override void OnDecline()
    {
        Close();
        Data.onDeclineAction?.Invoke();
    }

    public void OnCancel()
    {
        Data.onCancelAction?.Invoke();
        Close();
    }

    /// <summary>
    /// Left empty so that the back button does not dismiss the window; the player has to use a
    /// button that is shown.
    /// </summary>
    public override void OnBackButtonClick()
    {
    }

    protected override void OnOpen()
    {
        // Opened without data, it falls back to the defaults: the usual message and only the retry
        // button.
        if (!HasData)
            IncomingData = new ConnectionIncomingData();

        _btnClose.SetActive(Data.showDeclineButton);
        _btnConnect.SetActive(Data.showAcceptButton);
        _btnCancel.SetActive(Data.showCancelButton);
        _reconnectCircle.SetActive(false);
        _internetLostIcon.SetActive(true);
        if (Data.overviewText == "")
            _text.Key = "System.ConnectionLost";
        else
            _text.Text = Data.overviewText;

        Locator.GetService<AnalyticsController>().SendCustomEvent("LostConnection", new()
        {
            ["type"] = (int)Data.Type,
            ["source"] = Data.TriggerSource,
        });
    }
}
