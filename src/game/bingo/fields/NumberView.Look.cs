namespace Brambleshire.Game.Bingo.Fields;

public partial class NumberView
{
    private const string PromptClip = "PromptNumber";

    public ClipPlayer myAnimation = null!;

    /// <summary>The cell's background.</summary>
    public Image sprite = null!;

    /// <summary>The daub.</summary>
    public Node? chip;

    public Label numberT = null!;
    public Node specialRoot = null!;

    /// <summary>Samples of the number's style and colour. They count only where there are both.</summary>
    public Label? selectedLetter, initedLetter;

    public Colour selectedLetterColor = Colour.White;

    /// <summary>The number as it is printed on the daub.</summary>
    [Authored] private Label? _chipNumber;

    /// <summary>Shown once the cell is part of a complete line.</summary>
    [Authored] private Node? _lineMark;

    /// <summary>The picture, which is drawn for a cell of its own size and scaled to the card's.</summary>
    [Authored] private Node _face = null!;

    [Authored] private Node _layers = null!;

    /// <summary>Once daubed or prompted it is drawn over its neighbours, which would cut its splat or glow off.</summary>
    [Authored] private bool _comesForward;

    /// <summary>Where the number moves, and how far it shrinks, to make room for an item.</summary>
    [Authored] private Vector2 _numberAside;
    [Authored] private float _numberAsideScale = 1;

    /// <summary>An undaubed number takes any of these colours, anew at each refresh.</summary>
    [Authored] private bool _colorful;
    [Authored] private Colour[] _colorsList = [];

    private Colour? _tint;
    private Colour _initedLetterColor;
    private bool _isPromted;

    /// <summary>The lowest of the parents for a mechanic's items, which lie between the background and the number.</summary>
    public Node layer0 => Layer(0);
    public Node layer1 => Layer(1);
    public Node layer2 => Layer(2);
    public Node layer3 => Layer(3);
    public Node layer4 => Layer(4);
    public Node layer5 => Layer(5);
    public Node layer6 => Layer(6);
    public Node layer7 => Layer(7);

    public void HideNumber() => numberT.Node.SetActive(false);

    public void SetSpritesSize(float pitch)
    {
        Node.Size = new Vector2(pitch);
        _face.SetScale(pitch / _face.Size.X);
    }

    public void ShowOnLine() => _lineMark?.SetActive(true);

    /// <summary>Points the cell out until it is daubed.</summary>
    public void Prompt()
    {
        _isPromted = true;
        ComeForward();
        if (!myAnimation.Plays(PromptClip))
            myAnimation.Play(PromptClip);
    }

    public void StopPrompt()
    {
        _isPromted = false;
        StopAnimation(PromptClip);
    }

    /// <summary>A prompt that it interrupts goes on afterwards.</summary>
    public void PlayAnimation(string name) => myAnimation.Play(name, ResumePrompt);

    public void StopAnimation(string name)
    {
        if (!myAnimation.Plays(name))
            return;

        myAnimation.Stop();
        ResumePrompt();
    }

    protected virtual void UpdateSprite()
    {
        sprite.Node.SetActive(true);
        if (_tint is { } tint)
            sprite.Colour = tint;

        if (selectedLetter is null || initedLetter is null)
        {
            numberT.Colour = selected ? selectedLetterColor : _initedLetterColor;
            return;
        }

        var sample = selected ? selectedLetter : initedLetter;
        numberT.Style = sample.Style;
        numberT.Colour = !selected && _colorful && _colorsList.Length > 0 ? Chance.Pick(_colorsList) : sample.Colour;
    }

    private void ComeForward()
    {
        if (_comesForward)
            Node.BringToFront();
    }

    private void ResumePrompt()
    {
        if (_isPromted)
            Prompt();
    }

    /// <summary>Layers are made when they are first asked for, as plain bingo has no use for any.</summary>
    private Node Layer(int index)
    {
        while (_layers.Children.Count <= index)
            new Node($"Layer{_layers.Children.Count}", _layers).Stretch();
        return _layers.Children[index];
    }

    private void ShowNumber(string text)
    {
        var isShown = special is not { isNumberHide: true };
        numberT.Text = text;
        numberT.Node.SetActive(isShown);
        _chipNumber?.Text = isShown ? text : "";
    }

    private void ShowDaub()
    {
        chip?.SetActive(true);
        ComeForward();
        StopPrompt();
        PlayAnimation("ClickNumber");
        if (chip is not null)
            HideNumber();
    }

    private void ShareCellWith(NumberObj? item)
    {
        var isShared = item is { isNumberHide: false };
        numberT.Node.AnchoredPosition = isShared ? _numberAside : Vector2.Zero;
        numberT.Node.SetScale(isShared ? _numberAsideScale : 1);
    }
}
