using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Ui.Layouts;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>A button that shows one of several options and, when tapped, opens a list of them all above everything else.</summary>
public sealed class Dropdown : Button, ICheckable
{
    private const int ListOrder = 30_000;

    [Authored]
    private Label _label = null!;

    /// <summary>
    /// An inactive panel, hung from its top edge at its greatest height, with a scroll view whose content holds one
    /// <see cref="Toggle"/> with a label. A copy of the panel is opened, with a copy of the toggle for each option.
    /// </summary>
    [Authored]
    private Node _list = null!;

    [Authored]
    private List<string> _options = [];

    [Authored]
    private int _value;

    private Node? _cover;

    [Authored]
    public Callback<int> OnValueChanged { get; private set; } = new();

    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen option. Setting another raises <see cref="OnValueChanged"/>, as choosing it does.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>Empty while there are no options.</summary>
    public string SelectedText => _options.ElementAtOrDefault(_value) ?? "";

    /// <summary>Replaces the options and chooses the first, without notice.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        _options = [.. options];
        SetWithoutNotify(0);
    }

    public void SetWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(_options.Count - 1, 0));
        _label.Text = SelectedText;
    }

    public void Close()
    {
        _cover?.Destroy();
        _cover = null;
    }

    public IEnumerable<string> Faults() =>
        _list?.GetInChildren<ScrollView>(true)?.Content?.GetInChildren<Toggle>(true)?.Node.GetInChildren<Label>(true) is null
            ? ["a drop-down's list needs a scroll view whose content holds a toggle with a label"]
            : [];

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        SetWithoutNotify(_value);
        Screen.Resized += Close;
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Screen.Resized -= Close;
        Close();
    }

    protected override void Activate()
    {
        base.Activate();
        if (_cover is null && _options.Count > 0 && IsLive)
            Open();
    }

    private void Open()
    {
        _cover = new Node("DropdownCover", Node.GetInParents<Canvas>()?.Node);
        _cover.Stretch();
        _cover.Add(new Canvas { Order = ListOrder });
        _cover.Add(new Button { Motion = false, Silent = true }).OnClick.Add(Close);

        Node.Swell = Vector2.One;
        var list = _list.Clone(_list.Parent);
        list.SetParent(_cover, keepWorldPlace: true);
        list.SetActive(true);

        var view = list.GetInChildren<ScrollView>()!;
        var chosen = AddItems(view.Content);
        Layout.Flush();
        list.Size -= new Vector2(0, MathF.Max(view.Viewport.Size.Y - view.Content.Size.Y, 0));
        list.Position += new Vector3(0, MathF.Max(_cover.WorldRect.Bottom - list.WorldRect.Bottom, 0), 0);
        view.ScrollTo(chosen, glide: false);
    }

    /// <summary>Gives the item of the chosen option.</summary>
    private Node AddItems(Node content)
    {
        var pattern = content.GetInChildren<Toggle>(includeInactive: true)!;
        pattern.Node.SetActive(false);
        var items = _options.Select((_, index) => AddItem(pattern, index)).ToList();
        return items[_value];
    }

    private Node AddItem(Toggle pattern, int index)
    {
        var item = pattern.Clone(pattern.Node.Parent);
        item.Node.GetInChildren<Label>(includeInactive: true)!.Text = _options[index];
        item.SetWithoutNotify(index == _value);
        item.OnClick.Add(() =>
        {
            Close();
            Value = index;
        });
        item.Node.SetActive(true);
        return item.Node;
    }
}
