namespace Brambleshire.Game.Bingo.Fields;

/// <summary>Something that takes up one cell of a card.</summary>
public abstract class ChipView : Component
{
    public enum Soundtype
    {
        Click = 0,
        Grass = 1,
    }

    public CardView CardView { get; protected set; } = null!;

    public abstract void Init(int x, int y, string text, CardView cardView, Colour? color = null);

    public abstract void UpdateView();
}
