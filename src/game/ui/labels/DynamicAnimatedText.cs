/*
 * Builds one label per character from a hidden template, sets the labels on an arc, and reveals
 * them through flights. OnCreated makes and arranges the letters; each enabling starts Reveal,
 * which hands every letter in turn to the fly controller. When a copy lands, ShowLetter turns the
 * real letter on, and CountLetter raises the finish callback once the last flight has ended. All
 * letters must exist before they are arranged, since their number and total width decide each
 * position.
 */
using System.Collections;
using Brambleshire.Game.Frame.Localization;
using Brambleshire.Game.Ui.Flights;

namespace Brambleshire.Game.Ui.Labels;

/// <summary>A title whose letters stand on an arc, and pop in one after another whenever it is enabled.</summary>
public sealed class DynamicAnimatedText : Component
{
    private const int FewLetters = 6;
    private const float FlatteningOfFewLetters = 5;

    private readonly LocalizationManager? _localizationManager = Locator.FindService<LocalizationManager>();
    private readonly List<Label> _letters = [];

    [Authored]
    private string _localizedText = "";

    [Authored]
    private bool _getTextFromLocalization;

    [Authored]
    private float _showTextDelay = 0.5f;

    [Authored]
    private Label _symbolTemplate = null!;

    [Authored]
    private Node? _symbolsRoot;

    /// <summary>The fly preset of each letter.</summary>
    [Authored]
    private string _helperName = "text";

    [Authored]
    private Curve _arcCurve = Curve.Zero;

    /// <summary>The gap between letters, and the size of a blank.</summary>
    [Authored]
    private int _symbolSpacing = 20;

    /// <summary>The arc's height where its curve is 1.</summary>
    [Authored]
    private float _arcPosOffsetValue = 200;

    [Authored]
    private float _arcRotationFactor = 1;

    /// <summary>
    /// Seconds before each letter, the first included, on top of the delay before the whole title.
    /// </summary>
    [Authored]
    private float _animDelay = 0.05f;

    [Authored]
    private float _exclamationMarkFixOffset = 4;

    [Authored]
    private Callback _onAnimationStart = new();

    [Authored]
    private Callback _onAnimationFinish = new();

    [Authored]
    private Callback _onEitherSymbolShow = new();

    private int _symbolsAnimsCount;

    protected override void OnCreated()
    {
        if (_getTextFromLocalization && _localizationManager is null)
            Log.Error("I18N.Instance is null");
        // Without the service, or without a value for the key, the authored text itself is shown.
        var text = (_getTextFromLocalization ? _localizationManager?.GetValue(_localizedText) : null) ?? _localizedText;

        Node.Get<CanvasGroup>()?.Alpha = 1;
        // Hidden before it is cloned, so that the letters start hidden too and wait for
        // ShowLetter.
        _symbolTemplate.Node.SetActive(false);
        _letters.AddRange(text.Select(MakeLetter));
        ArrangeOnArc();
    }

    protected override void OnEnabled() => StartRoutine(Reveal());

    private static bool IsBlank(Label letter) => string.IsNullOrWhiteSpace(letter.Text);

    private Label MakeLetter(char character, int index)
    {
        var letter = _symbolTemplate.Clone(_symbolsRoot ?? Node);
        letter.Text = character.ToString();
        letter.Node.SiblingIndex = index;
        letter.Node.SetAnchor(new Vector2(0.5f));
        letter.Node.Size = IsBlank(letter) ? new Vector2(_symbolSpacing) : new Vector2(letter.PreferredWidth, letter.PreferredHeight(0));
        return letter;
    }

    private void ArrangeOnArc()
    {
        // Half the total width to the left centres the row: three letters 40 wide with a spacing
        // of 20 take 180, so x runs -90, -30, 30.
        var x = -_letters.Sum(letter => letter.Node.Size.X + _symbolSpacing) / 2;
        var (firstHeight, previous) = (0f, 0f);
        foreach (var (index, letter) in _letters.Index())
        {
            var along = (index + 1f) / _letters.Count;
            // With a curve value of 1 and an offset of 200, five letters rise to 40 and six to
            // 200. The slope below shrinks likewise, so short titles also turn less.
            var arc = _arcCurve.Evaluate(along) / (_letters.Count < FewLetters ? FlatteningOfFewLetters : 1);
            var height = _arcPosOffsetValue * arc;
            if (index == 0)
                firstHeight = height;
            // Past the middle, letters gain a growing share of the first letter's height, up to
            // half at the last: a first height of 40 adds 20 there.
            height += firstHeight * Math.Max(0, along - 0.5f);

            var (node, slope) = (letter.Node, arc - previous);
            // The first letter's slope is measured from 0. A rise of 0.1 with a factor of 1 gives
            // an angle of 18.
            node.Angle = slope * 180 * _arcRotationFactor;
            var shift = IsBlank(letter) ? -slope * _exclamationMarkFixOffset * Screen.CanvasScale : 0;
            node.LocalPosition = (new Vector2(x, height) + new Vector2(0, shift).Rotated(node.Angle)).WithZ();
            x += node.Size.X + _symbolSpacing;
            previous = arc;
        }
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(_showTextDelay);
        _onAnimationStart.Invoke();
        _symbolsAnimsCount = _letters.Count;
        foreach (var letter in _letters)
        {
            yield return Wait.Seconds(_animDelay);
            // The letter is both template and target, so the path has no length and the pop comes
            // from the preset's other curves.
            var flight = new FlyElement<Label, Node>(letter, letter.Node, _ => _onEitherSymbolShow.Invoke(), ShowLetter);
            FlyElementsController.Instance.Fly(flight, _helperName, 1, CountLetter);
        }
    }

    private static void ShowLetter(Label copy, Node letter)
    {
        // The real letter appears in the same call that destroys its copy, so no frame lacks both.
        letter.SetActive(true);
        copy.Node.Destroy();
    }

    private void CountLetter()
    {
        if (--_symbolsAnimsCount == 0)
            _onAnimationFinish.Invoke();
    }
}
