using Brambleshire.Game.Bingo.Fields;
using Brambleshire.Game.Bingo.Mechanics;

namespace Brambleshire.Game.Bingo.Boosters.Items;

/// <summary>An item that a booster has put on a cell. Its effect runs when the cell is touched, before the daub.</summary>
public abstract class BoosterObj : NumberObj
{
    public BoosterType boosterType;

    [Authored] protected ClipPlayer MyAnimation { get; private set; } = null!;

    public override void Init(NumberView numberView)
    {
        base.Init(numberView);
        numberView.special = this;
    }

    public override void OnClick(int x, int y) => EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnBoosterClick(this));

    public virtual void OnSpawn() => EventsHandler.Instance.Call<IBingoBattleEvents>(hook => hook.OnBoosterSpawn(this));

    /// <summary>Keeps it out of sight until <see cref="PlayShow"/>.</summary>
    public void Conceal() => Node.GetOrAdd<CanvasGroup>().Alpha = 0;

    public void PlayShow()
    {
        Node.GetOrAdd<CanvasGroup>().Alpha = 1;
        Managers.AudioManager.PlayAudioClip(AudioConstants.BINGO_BOOSTERAPPEAR);

        // It may have been touched while its icon was still in the air.
        if (!MyAnimation.Plays("Active"))
            MyAnimation.Play("Show");
    }

    public void PlayHide() => MyAnimation.Play("Hide");
}
