namespace Brambleshire.Game.Frame.MainUi;

/// <summary>Shows how many frames a second the game really runs at, when the debug tools switch it on.</summary>
public sealed class FpsCounter : Component
{
    [Authored] private Label _fpsText = null!;

    /// <summary>Seconds between readings.</summary>
    [Authored] private float _refreshRate = 0.5f;

    private DateTime _since;
    private int _frames;

    public void Enable(bool enable) => Node.SetActive(enable);

    protected override void OnEnabled() => (_since, _frames) = (Clock.UtcNow, 0);

    protected override void Update()
    {
        _frames++;
        var seconds = (Clock.UtcNow - _since).TotalSeconds;
        if (seconds < _refreshRate)
            return;

        _fpsText.SetNumber((int)Math.Round(_frames / seconds));
        OnEnabled();
    }
}
