namespace Brambleshire.Game.Bingo.Fields;

/// <summary>An item that lies on a cell, and hears of the tap that daubs it.</summary>
public class NumberObj : Component
{
    /// <summary>The item covers the cell's number. Otherwise the number moves aside to share the cell with it.</summary>
    public bool isNumberHide;

    public NumberView parentNumberView { get; private set; } = null!;

    public virtual void Init(NumberView numberView) => parentNumberView = numberView;

    public virtual void OnClick(int x, int y)
    {
    }
}
