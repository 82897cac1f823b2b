namespace Brambleshire.Game.Ui.Reactive.Views;

/// <summary>Keeps one item view for each item of a bound list. It does not catch up with changes made while it was disabled.</summary>
public abstract class BaseListView<TModel, TView> : ListView<TModel> where TView : ModelView<TModel>
{
    private readonly List<TView> _views = [];

    [Authored]
    private Template _template = null!;

    [Authored]
    private Node? _root;

    public IReadOnlyList<TView> Views => _views;

    public Node Root => _root ?? Node;

    public override void OnAdd(TModel item) => _views.Add(InstantiateView(item));

    public override void OnInsert(int index, TModel item)
    {
        if (index > _views.Count)
            return;

        var view = InstantiateView(item);
        view.Node.SiblingIndex = index;
        _views.Insert(index, view);
    }

    public override void OnRemoveAt(int index)
    {
        if (index >= _views.Count)
            return;

        DestroyView(_views[index]);
        _views.RemoveAt(index);
    }

    public override void OnClear()
    {
        _views.ForEach(DestroyView);
        _views.Clear();
    }

    public override void OnReplace(int index, TModel item) => _views.ElementAtOrDefault(index)?.SetModel(item);

    public override void OnValueChanged(int index, TModel item) => OnReplace(index, item);

    protected override void OnInitialize(IReadOnlyList<TModel> items)
    {
        if (_views.Count == 0)
            _views.AddRange(items.Select(InstantiateView));
    }

    protected virtual TView InstantiateView(TModel item) => _template.Instantiate<TView>(Root).With(view => view.SetModel(item));

    /// <summary>The node lingers until the frame ends, so it first steps out of the way of the other views' positions.</summary>
    protected virtual void DestroyView(TView view)
    {
        view.Node.BringToFront();
        view.Node.Destroy();
    }
}
