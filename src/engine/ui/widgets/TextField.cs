/*
 * Edits text while it holds the one Input.TextReceiver slot: Focus claims the slot and makes a
 * caret, text and keys arrive through ITextReceiver, and Unfocus gives the slot back. Changes that
 * notify go through Edit, which stores the text and then places the caret with MoveCaret, and that
 * in turn redraws through ShowState. A caret that is not null marks an edit in progress. It can
 * outlast the slot when something else takes that, so Update checks in each frame and ends the
 * edit.
 */
using Brambleshire.Engine.Interaction;

namespace Brambleshire.Engine.Ui.Widgets;

/// <summary>One line of text that the player edits. A tap gives it the keyboard; Enter, or a press elsewhere, takes that away.</summary>
public sealed class TextField : Control, IPointerDownHandler, ITextReceiver
{
    private const float BlinkSeconds = 1.06f;
    private const float CaretWidth = 3;

    [Authored]
    private Label _label = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    [Authored]
    private Node? _placeholder;

    [Authored]
    private string _text = "";

    private Image? _caret;
    private int _caretIndex;
    private double _caretMovedAt;
    /// <summary>
    /// The frame of the last Focus, by which Update tells the press that gave focus from a press
    /// elsewhere.
    /// </summary>
    private long _pressedInFrame = -1;

    /// <summary>The most characters the player may type; 0 is no limit.</summary>
    [Authored]
    public int MaxLength { get; set; }

    [Authored]
    public bool DigitsOnly { get; set; }

    [Authored]
    public Callback<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised by Enter.</summary>
    [Authored]
    public Callback<string> OnSubmit { get; private set; } = new();

    /// <summary>Raised whenever the field loses the keyboard.</summary>
    [Authored]
    public Callback<string> OnEndEdit { get; private set; } = new();

    /// <summary>Setting it raises <see cref="OnValueChanged"/>, as typing does.</summary>
    public string Text
    {
        get => _text;
        // MaxLength and DigitsOnly are not applied here, as they filter only what arrives through
        // OnText.
        set => Edit(value, value.Length);
    }

    public bool IsFocused => Input.TextReceiver == this;

    public void SetWithoutNotify(string text)
    {
        _text = text;
        MoveCaret(text.Length);
    }

    public void Focus()
    {
        if (!IsInteractable)
            return;

        (Input.TextReceiver, _pressedInFrame) = (this, Clock.Frame);
        _caret ??= MakeCaret();
        MoveCaret(_text.Length);
    }

    public void Unfocus()
    {
        // The slot may already belong to another receiver, which must keep it.
        if (IsFocused)
            Input.TextReceiver = null;
        if (_caret is null)
            return;

        _caret.Node.Destroy();
        // Cleared before the callback, so that a further Unfocus, from a handler or from
        // OnDisabled, returns early and one edit raises OnEndEdit once.
        _caret = null;
        ShowState();
        OnEndEdit.Invoke(_text);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // Focus leaves the caret at the end of the text, so it goes to the tapped place only
        // afterwards.
        MoveCaret(_label.CaretIndexAt(pointer.PositionIn(_label.Node)));
    }

    void ITextReceiver.OnText(string text)
    {
        var room = MaxLength > 0 ? MaxLength - _text.Length : int.MaxValue;
        // Refused characters use up no room: with digits only and room for 2, "1a23" gives "12".
        // Where the text is already over the limit, room is negative and nothing is taken.
        var typed = string.Concat(text.Where(Accepts).Take(room));
        Edit(_text.Insert(_caretIndex, typed), _caretIndex + typed.Length);
    }

    void ITextReceiver.OnKey(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when _caretIndex > 0:
                Edit(_text.Remove(_caretIndex - 1, 1), _caretIndex - 1);
                break;
            case EditKey.Delete when _caretIndex < _text.Length:
                Edit(_text.Remove(_caretIndex, 1), _caretIndex);
                break;
            case EditKey.Left or EditKey.Right:
                MoveCaret(_caretIndex + (key == EditKey.Left ? -1 : 1));
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : _text.Length);
                break;
            case EditKey.Enter:
                // Ending the edit first raises OnEndEdit before OnSubmit, and lets a submit
                // handler focus the field again without losing it.
                Unfocus();
                OnSubmit.Invoke(_text);
                break;
        }
    }

    protected internal override void Update()
    {
        if (_caret is null)
            return;

        var wasPressedElsewhere = Input.PointerDown && _pressedInFrame != Clock.Frame;
        if (!IsFocused || !IsInteractable || wasPressedElsewhere)
        {
            Unfocus();
            return;
        }

        // Counting from the last move keeps the caret lit for the first 0.53 s after each
        // keystroke.
        _caret.Alpha = (Clock.UnscaledTime - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        _caret.Node.Size = new Vector2(CaretWidth, _label.FittedSize * 1.15f);
        _caret.Node.LocalPosition = _label.CaretPosition(_caretIndex).WithZ();
    }

    protected internal override void OnDisabled() => Unfocus();

    protected override void ShowState()
    {
        (_label.Rich, _label.Wrap, _label.Text) = (false, false, _text);
        _placeholder?.SetActive(_text == "" && !IsFocused);
    }

    // Labels draw single UTF-16 units, so the halves of a surrogate pair are turned away with the control characters.
    private bool Accepts(char character) =>
        DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character) && !char.IsSurrogate(character);

    private void Edit(string text, int caretIndex)
    {
        var hasChanged = text != _text;
        _text = text;
        // Runs before the callback, so a handler finds the text, caret and label already up to
        // date.
        MoveCaret(caretIndex);
        if (hasChanged)
            OnValueChanged.Invoke(text);
    }

    /// <summary>
    /// The clamp lets callers step past either end, as Left does at 0.
    /// </summary>
    private void MoveCaret(int index)
    {
        (_caretIndex, _caretMovedAt) = (Math.Clamp(index, 0, _text.Length), Clock.UnscaledTime);
        ShowState();
    }

    private Image MakeCaret() => new Node("Caret", _label.Node).Add(new Image { Colour = _label.Colour, Radius = CaretWidth / 2 });
}
