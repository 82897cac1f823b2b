namespace Brambleshire.Game.Ui.Badges;

/// <summary>Counts the unseen items of some kinds. It hears of removals; its window updates it for the rest.</summary>
public sealed class UINotificationGroupCountView : Component
{
    [Authored] private NotifierType _notifierType;
    [Authored] private Node? _countViewerGo;
    [Authored] private Label? _counter;

    /// <summary>Kept only to unsubscribe, as the save may be replaced meanwhile.</summary>
    private UINotificationBlock? _heard;

    private static UINotificationBlock Block => Locator.GetService<SaveController>().UserState.UINotificationBlock;

    public void UpdateCounter()
    {
        var count = Block.GetNotifierCountByType(_notifierType);
        _countViewerGo?.SetActive(count > 0);
        _counter?.SetNumber(count);
    }

    protected override void OnEnabled()
    {
        _heard = Block;
        _heard.OnRemoved += UpdateCounter;
    }

    protected override void OnDisabled() => _heard?.OnRemoved -= UpdateCounter;
}
