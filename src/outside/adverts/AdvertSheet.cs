using System.Collections;
using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.Adverts;

/// <summary>Plays the advert and counts down its seconds. It accepts itself at the end; closing it sooner earns nothing.</summary>
public sealed class AdvertSheet : StandInSheet
{
    [Authored] private ClipPlayer _film = null!;
    [Authored] private Label _seconds = null!;
    [Authored] private Image _dial = null!;

    public event Action? Clicked;

    public void Click() => Clicked?.Invoke();

    protected override void OnStarted() => StartRoutine(CountDown());

    private IEnumerator CountDown()
    {
        var length = _film.LengthOf(_film.Current);
        while (_film.IsPlaying)
        {
            var left = length - _film.Time;
            _seconds.SetNumber((long)MathF.Ceiling(left));
            _dial.Fill = left / length;
            yield return null;
        }

        Accept();
    }
}
