/*
 * Draws one card-count button as BingoPlayWindow directs: its selection, cost and chest icon. It
 * holds no price logic, and the window recognises it by Count.
 */
using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Bingo.Lobby;

/// <summary>The lobby's button for one number of cards, with their cost.</summary>
public sealed class CardPlayWindow : Component
{
    [Authored] private Label _energy = null!;
    [Authored] private ClipPlayer _animationSelect = null!;
    [Authored] private Image _chestico = null!;
    [Authored] private Node _infinityIcon = null!;

    /// <summary>
    /// Null until the first Select, so that the first call gets past the equality check even for
    /// false.
    /// </summary>
    private bool? _selected;

    [Authored] public int Count { get; private set; }

    public void Select(bool selected)
    {
        if (_selected == selected)
            return;

        _animationSelect.Play(selected ? "on" : "off");
        // Only the first call stops the clip it has just started; later changes let it play.
        if (_selected is null)
            _animationSelect.Stop();
        _selected = selected;
    }

    public void ShowCost(int cost, bool isFree)
    {
        _energy.Text = isFree ? "-" : cost.ToString();
        _infinityIcon.SetActive(isFree);
    }

    public void ShowChest(Sprite? icon) => _chestico.Sprite = icon;

    public void PlayChestChange() => _animationSelect.Play("chest");
}
