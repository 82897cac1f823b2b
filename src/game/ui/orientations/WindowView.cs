namespace Brambleshire.Game.Ui.Orientations;

/// <summary>One of a window's two layouts, for a window that holds one per orientation and switches between them.</summary>
public abstract class WindowView : Component
{
    [Authored] private bool _isVerticalVersion;

    public bool IsVertical => _isVerticalVersion;

    /// <summary>Set by the window once it has filled the view.</summary>
    public bool IsInited { get; set; }

    public virtual void EnableView() => Node.SetActive(true);

    public virtual void DisableView() => Node.SetActive(false);
}
