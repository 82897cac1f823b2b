using Brambleshire.Game.EventModes.Common.Mechanics;

namespace Brambleshire.Game.EventModes.CardDeck;

/// <summary>A playing card dealt face up onto a cell. Its kind picks its face.</summary>
public sealed class CDCard : BaseMechanicElement, ICheckable
{
    private const string DealtClip = "dealt";

    [Authored] private ClipPlayer _anim = null!;

    public void Init(int kind)
    {
        SetKind(kind);
        _anim.Play(DealtClip);
    }

    public IEnumerable<string> Faults() =>
    [
        .. _anim.Missing(DealtClip),
        .. Icons.Count == Deck.KindCount ? [] : new[] { $"each of the {Deck.KindCount} kinds needs a face" },
    ];
}
