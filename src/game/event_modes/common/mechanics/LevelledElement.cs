using Brambleshire.Game.Bingo.Fields;

namespace Brambleshire.Game.EventModes.Common.Mechanics;

/// <summary>
/// An element that shows its power with the clips "level1", "level2" and so on, and stays on its cell once collected. Some also show
/// "level0" as they are laid.
/// </summary>
public abstract class LevelledElement(int levels, string hitSound, bool showsFirstLevel = true) : BasePowerMechanic, ICheckable
{
    public ClipPlayer myAnimation = null!;

    public override void Init(CardView cardView, NumberView numberView)
    {
        base.Init(cardView, numberView);
        Init(power: 0, maxPower: levels, minPower: 0);
    }

    public override void Init(int power, int maxPower, int minPower)
    {
        base.Init(power, maxPower, minPower);
        if (showsFirstLevel)
            myAnimation.Play(ClipOf(power));
    }

    public override void OnCounted()
    {
    }

    public IEnumerable<string> Faults() => myAnimation.Missing(Enumerable.Range(0, levels + 1).Select(ClipOf));

    protected override void OnAdd() => UpdateView();

    protected override void OnPowerLimit() => UpdateView();

    private static string ClipOf(int power) => $"level{power}";

    private void UpdateView()
    {
        myAnimation.Play(ClipOf(Power));
        Managers.AudioManager.PlayAudioClip(hitSound, SoundSourceListType.Event);
        NumberView.chip?.SetActive(false);
    }
}
