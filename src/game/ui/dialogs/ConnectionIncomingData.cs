namespace Brambleshire.Game.Ui.Dialogs;

/// <summary>What the "Connection" window says, which buttons it shows and what they do.</summary>
public sealed class ConnectionIncomingData : IncomingData
{
    /// <summary>The caller's name, for analytics.</summary>
    public string TriggerSource = "";

    public ConnectionFailedType Type;
    public Action? onAcceptAction;
    public Action? onDeclineAction;
    public Action? onCancelAction;

    /// <summary>Empty for the usual message that the connection was lost.</summary>
    public string overviewText = "";

    public bool showAcceptButton = true;
    public bool showDeclineButton;
    public bool showCancelButton;
}
