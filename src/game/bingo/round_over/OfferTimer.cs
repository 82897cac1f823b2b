/*
 * Runs a ten-second countdown in which a number, a beat and a shrinking dial keep step, then calls
 * the action given to Start.
 */
using System.Collections;

namespace Brambleshire.Game.Bingo.RoundOver;

/// <summary>The dial that counts an offer's last seconds.</summary>
public sealed class OfferTimer : Component
{
    private const int Seconds = 10;

    [Authored] private Label _timeLeft = null!;
    [Authored] private Image _dial = null!;
    [Authored] private ClipPlayer _beat = null!;

    public void Start(Action onTimeOut)
    {
        // Clears the tween of an earlier start, which would otherwise pull the dial against the
        // new one.
        Stop();
        Node.SetActive(true);
        _dial.Fill = 1;
        _dial.TweenFill(0, Seconds).Eased(Ease.Linear);
        StartRoutine(CountDown(onTimeOut));
    }

    public void Stop()
    {
        _dial.KillTweens();
        Node.SetActive(false);
    }

    private IEnumerator CountDown(Action onTimeOut)
    {
        // Shows 10 down to 1, a second each, and never 0: the action follows the last wait.
        for (var left = Seconds; left > 0; left--)
        {
            _timeLeft.SetNumber(left);
            _beat.Play("beat");
            yield return Wait.Seconds(1);
        }

        onTimeOut();
    }
}
