using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Modules;

namespace Brambleshire.Game.Story.Tutorial.Masks;

/// <summary>The first number that a player ever daubs. The tap daubs it although the field is locked.</summary>
public sealed class BingoNumberInField(CardView? card) : TutorMaskData
{
    private const int Number = 16;

    private readonly NumberView? _view = card?.GetNumberView(Number);

    public override Node? Target => _view.Exists() ? _view.Node : null;

    public override bool IsLost => _view is null;

    public override void OnMaskClick()
    {
        var field = BingoModule.Instance.Field;
        var wasClickable = field.IsClickable;
        field.IsClickable = true;
        _view?.OnClick();
        field.IsClickable = wasClickable;
    }
}
