using System.Globalization;
using Brambleshire.Engine.Text;

namespace Brambleshire.Engine.Ui;

/// <summary>Text in its node's rectangle: given outright, or by a key that follows the language.</summary>
public partial class Label : Graphic
{
    private static readonly HashSet<Label> Live = [];

    private char[] _characters = [];
    private int _length;
    private string? _text = "";
    private string _key = "";
    private object?[] _arguments = [];
    private bool _needsTranslation;

    static Label() => Texts.Changed += () =>
    {
        foreach (var label in Live.ToArray())
            label.Translate();
    };

    /// <summary>Setting it drops the key.</summary>
    [Authored]
    public string Text
    {
        get
        {
            var characters = Characters;
            return _text ??= characters.ToString();
        }
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    /// <summary>The key of the text to show. An empty one leaves the text as it is.</summary>
    [Authored, TextKey]
    public string Key
    {
        get => _key;
        set => SetKey(value);
    }

    private ReadOnlySpan<char> Characters
    {
        get
        {
            if (_needsTranslation)
                Translate();
            return _characters.AsSpan(0, _length);
        }
    }

    /// <summary>Shows the text of a key with its placeholders filled in, now and after a change of language.</summary>
    public void SetKey(string? key, params object?[] arguments)
    {
        (_key, _arguments, _needsTranslation) = (key ?? "", arguments, true);
        if (IsLive)
            Translate();
    }

    /// <summary>Shows characters without making a string of them, for text that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        _key = "";
        Store(text);
    }

    /// <summary>Shows a number without allocating. The format is .NET's: "N0" gives 12,480 and "+0" gives +3.</summary>
    public void SetNumber(long number, string? format = null)
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    protected internal override void OnEnabled()
    {
        Live.Add(this);
        Translate();
    }

    protected internal override void OnDisabled() => Live.Remove(this);

    private void Translate()
    {
        _needsTranslation = false;
        if (_key != "")
            Store(Texts.Get(_key, _arguments));
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
            return;

        if (_characters.Length < text.Length)
            _characters = new char[text.Length + 8];
        text.CopyTo(_characters);
        (_length, _text) = (text.Length, null);
        Reshape();
    }
}
