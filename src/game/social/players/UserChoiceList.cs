/*
 * Builds one view for each id from a template and keeps them in step with what is saved and what
 * is picked. Show replaces the whole row, and Select then moves the selection among the views that
 * exist.
 */
namespace Brambleshire.Game.Social.Players;

/// <summary>A scrolling row of choices, of which one is saved and one may be picked.</summary>
public sealed class UserChoiceList : Component
{
    private readonly List<UserChoice> _choices = [];

    [Authored] private ScrollView _scroll = null!;
    [Authored] private Template _choiceTemplate = null!;

    public void Show(List<int> ids, int current, Action<int> onPicked)
    {
        _choices.ForEach(choice => choice.Node.DestroyNow());
        _choices.Clear();
        foreach (var id in ids)
        {
            var choice = _choiceTemplate.Instantiate<UserChoice>(_scroll.Content);
            choice.Init(id, onPicked);
            choice.SetMark(id == current);
            _choices.Add(choice);
        }

        var position = ids.IndexOf(current);
        // Scrolls towards the saved choice: index 4 of 10 gives 0.5 and the last gives 1. The
        // first one, or an id not in the list (-1), stays at 0.
        _scroll.HorizontalPosition = position > 0 ? (position + 1f) / ids.Count : 0;
    }

    public void Select(int id) => _choices.ForEach(choice => choice.SetSelected(choice.IconId == id));
}
