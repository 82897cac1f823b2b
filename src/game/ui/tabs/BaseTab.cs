/*
 * Opens and closes a tab's content root, with an optional animation, and switches the two looks of
 * its button. Status goes through Opening to Opened and through Closing to Closed; the last step
 * of each is taken by OnOpenAnimPlayed or OnCloseAnimPlayed, which are handed to the animation as
 * callbacks. The root becomes active as soon as opening starts, but stays active until closing has
 * ended.
 */
namespace Brambleshire.Game.Ui.Tabs;

/// <summary>A tab: a button with a selected and an unselected look, and a content root that opens and closes.</summary>
public class BaseTab : Component, ITab
{
    [Authored] private int _tabIndex;
    [Authored] private Node _tabRoot = null!;
    [Authored] private Node? _tabButtonEnabledView;
    [Authored] private Node? _tabButtonDisabledView;
    [Authored] private bool _isClosable;
    [Authored] private bool _isButtonStatic;
    [Authored] private string _openAnimName = "default_tab_open";
    [Authored] private string _closeAnimName = "default_tab_close";
    [Authored] private BaseWindowAnimController? _animController;

    public Status Status { get; private set; }

    public int Index => _tabIndex;

    public Node Root => _tabRoot;

    /// <summary>Choosing the tab while it is open closes it.</summary>
    public bool IsClosable => _isClosable;

    /// <summary>Lets the owner hand the tab its context.</summary>
    public virtual void SetData(params object[] data)
    {
    }

    public virtual void Open()
    {
        ShowButton(selected: true);
        _tabRoot.SetActive(true);
        // A repeated call must not restart an animation that is running or done. Without an
        // animation there is nothing to restart, so the steps below simply run again.
        if (Animates(_openAnimName) && Status is (Status.Opening or Status.Opened))
            return;

        Status = Status.Opening;
        _animController.PlayOrSkip(_openAnimName, OnOpenAnimPlayed);
    }

    public virtual void Close()
    {
        ShowButton(selected: false);
        if (Animates(_closeAnimName) && Status is (Status.Closed or Status.Closing))
            return;

        Status = Status.Closing;
        // The played handler is set to null first, since a late OnOpenAnimPlayed would mark the
        // closing tab as Opened.
        _animController?.OnPlayed(null);
        _animController.PlayOrSkip(_closeAnimName, OnCloseAnimPlayed);
    }

    /// <summary>
    /// Takes the final closing step directly, whatever the Status, so the root is inactive and
    /// Status is Closed on return.
    /// </summary>
    public void CloseImmediately()
    {
        ShowButton(selected: false);
        _animController?.OnPlayed(null);
        OnCloseAnimPlayed();
    }

    protected virtual void OnOpenAnimPlayed() => Status = Status.Opened;

    protected virtual void OnCloseAnimPlayed()
    {
        _tabRoot.SetActive(false);
        Status = Status.Closed;
    }

    private bool Animates(string animName) => _animController is not null && animName != "";

    private void ShowButton(bool selected)
    {
        if (_isButtonStatic)
            return;

        _tabButtonEnabledView?.SetActive(selected);
        _tabButtonDisabledView?.SetActive(!selected);
    }
}
