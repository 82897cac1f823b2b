using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Events.Tournaments.Windows;

/// <summary>A place or a range of places. The first few lie on medals.</summary>
public sealed class PlaceBadge : Component
{
    [Authored] private Label _number = null!;
    [Authored] private Image _medal = null!;
    [Authored] private Sprite[] _medals = [];

    public void Show(int first, int last)
    {
        _number.Text = first == last ? $"{first}" : $"{first}–{last}";
        _medal.Sprite = _medals.ElementAtOrDefault(last - 1);
        _medal.Node.SetActive(_medal.Sprite is not null);
    }
}
