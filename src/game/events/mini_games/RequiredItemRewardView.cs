using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Events.MiniGames;

/// <summary>The units of a required item that a round has earned, on its results.</summary>
public sealed class RequiredItemRewardView : Component
{
    [Authored] private Image _iconImg = null!;
    [Authored] private Label _amountT = null!;
    [Authored] private ClipPlayer _animController = null!;
    [Authored] private Dictionary<string, Sprite> _sprites = [];

    public void Init(string id, int count)
    {
        _iconImg.Sprite = _sprites.GetValueOrDefault(id);
        _amountT.SetNumber(count);
        _animController.Play("Open");
    }

    public void PlayClose() => _animController.Play("Close");
}
