namespace Brambleshire.Game.Bingo.Hud;

/// <summary>A panel that one button drops open and folds away again.</summary>
public abstract class DropPanel(string showClip, string hideClip) : Component
{
    [Authored] private ClipPlayer _animation = null!;

    private bool _isShown;

    public void Toggle()
    {
        if (_isShown)
        {
            Hide();
            return;
        }

        _isShown = true;
        Fill();
        _animation.Play(showClip);
    }

    public void Hide()
    {
        if (_isShown)
            _animation.Play(hideClip);
        _isShown = false;
    }

    /// <summary>Folds it away at once.</summary>
    public void Close()
    {
        _isShown = false;
        _animation.Play(hideClip);
        _animation.Stop();
    }

    /// <summary>Called each time that it opens.</summary>
    protected abstract void Fill();
}
