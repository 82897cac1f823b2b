namespace Brambleshire.Game.Events.WinStreak;

/// <summary>One step in the streak's window: ticked once reached, and shining while it is the next.</summary>
public sealed class WSElement : Component
{
    [Authored] private int _streakStepId;
    [Authored] private Node _shineEffect = null!;
    [Authored] private Node _gotView = null!;

    public void Init(int streakLength)
    {
        _shineEffect.SetActive(_streakStepId == streakLength + 1);
        _gotView.SetActive(streakLength >= _streakStepId);
    }
}
