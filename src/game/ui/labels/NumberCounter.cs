using System.Collections;

namespace Brambleshire.Game.Ui.Labels;

/// <summary>Shows a whole number, and counts to a new one in even steps.</summary>
public sealed class NumberCounter : Component
{
    [Authored]
    private Label _text = null!;

    [Authored]
    private int _countFPS = 30;

    [Authored]
    private float _duration = 0.5f;

    [Authored]
    private string _numberFormat = "N0";

    private Routine? _counting;

    /// <summary>The number last set or counted towards, whatever the label shows now.</summary>
    public int Number { get; private set; }

    /// <summary>A count under way goes on to its own target.</summary>
    public void SetNumber(int number, bool setText = true)
    {
        Number = number;
        if (setText)
            Write(number);
    }

    public void SetAndAnimateNumber(int number)
    {
        _counting?.Stop();

        // A hidden counter cannot count, and must not be left showing the old number.
        if (Node.IsActiveInTree)
            _counting = StartRoutine(Count(Number, number));
        else
            Write(number);
        Number = number;
    }

    public bool IsAnimating() => _counting is { IsRunning: true };

    private IEnumerator Count(long value, long target)
    {
        var step = (long)Math.Ceiling(Math.Abs(target - value) / Math.Max(1.0, _duration * _countFPS));
        while (value != target)
        {
            value += Math.Clamp(target - value, -step, step);
            Write(value);
            if (value != target)
                yield return Wait.Seconds(1.0 / _countFPS);
        }
    }

    private void Write(long value) => _text.SetNumber(value, _numberFormat);
}
