using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>An item that lies on one cell of a card until a daub collects it.</summary>
public class BaseMechanicElement : BaseMechanic
{
    [Authored] private Image _iconImg = null!;

    /// <summary>The picture of each kind, where there are several.</summary>
    [Authored] private Sprite[] _icons = [];

    /// <summary>The element's kind, which goal counters are matched against.</summary>
    [Authored] public int Id { get; private set; }

    public Sprite? Icon => _iconImg.Sprite;

    public IReadOnlyList<Sprite> Icons => _icons;

    /// <summary>What it adds to its counter.</summary>
    public virtual int Points => 1;

    public CardView CardView { get; private set; } = null!;

    public NumberView NumberView { get; private set; } = null!;

    public bool IsCollected { get; set; }

    public virtual void Init(CardView cardView, NumberView numberView) => (CardView, NumberView) = (cardView, numberView);

    public void SetKind(int id)
    {
        Id = id;
        _iconImg.Sprite = _icons[id];
    }

    /// <summary>A daub has reached the element, which is not collected yet.</summary>
    public virtual void Hit() => IsCollected = true;

    /// <summary>It has been counted into the card's goal, and leaves its cell.</summary>
    public virtual void OnCounted() => Node.SetActive(false);
}
