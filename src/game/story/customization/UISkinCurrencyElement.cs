using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Story.Customization;

/// <summary>The foot of a skin's tile: a picture of its source, and the amount if there is one to tell.</summary>
public sealed class UISkinCurrencyElement : Component
{
    [Authored] private Label? _textCount;

    public void SetPrice(string text) => _textCount?.Text = text;
}
