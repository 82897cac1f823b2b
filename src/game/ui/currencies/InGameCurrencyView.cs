using Brambleshire.Game.Economy.Banking;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.MainUi;
using Brambleshire.Game.Ui.Reactive;
using Brambleshire.Game.Ui.Reactive.Binding;
using Brambleshire.Game.Ui.Reactive.Views;

namespace Brambleshire.Game.Ui.Currencies;

/// <summary>The counter of one currency. Beside a smooth view it shows what it is told to; without one it follows the balance.</summary>
public class InGameCurrencyView : Component, IInGameCurrencyEvent
{
    public CurrencyIds id;
    public Label value = null!;

    /// <summary>Where flying rewards land.</summary>
    public Image icon = null!;

    public Particles? spawneffect;
    public Animator? anim;

    private bool _awaitsReward;

    public ReactiveProperty<IntSmoothValueData> Amount { get; } = new(new IntSmoothValueData(0, smooth: false));

    protected static UserState UserState => Locator.GetService<SaveController>().UserState;

    public void SetAmount(int amount, bool immediately) => Amount.Value = new IntSmoothValueData(amount, smooth: !immediately);

    public void SetActualAmount(bool immediately)
    {
        _awaitsReward = false;
        SetAmount(UserState.GetBalance(id), immediately);
    }

    /// <summary>Shows the balance without a reward that is about to fly here, until <see cref="SetActualAmount"/>.</summary>
    public void PrepareForRewardAnim(IReward reward)
    {
        _awaitsReward = true;
        SetAmount(UserState.GetBalance(id) - reward.RewardData.Amount, immediately: true);
    }

    /// <summary>Shows the balance at once, unless the counter is waiting for a reward to land.</summary>
    public void CatchUp()
    {
        if (!_awaitsReward)
            SetActualAmount(immediately: true);
    }

    public void PlayOnReceiveAnim()
    {
        anim?.SetTrigger("OnCurrencyReceive");
        if (spawneffect is { IsAlive: false })
            spawneffect.Play();
    }

    public void OnAdd()
    {
        switch (id)
        {
            case CurrencyIds.Coins:
                Locator.GetService<UIMainController>().TryShowBank(new BankIncomingData { openingSource = "InGameCurrencyOnAdd" });
                break;
            case CurrencyIds.StoryStars:
                Log.Info("NOT IMPLEMENTED");
                break;
            case CurrencyIds.Energy:
                WindowsController.Instance.OpenImmediate(WindowsConstants.ENERGY);
                break;
        }
    }

    public virtual void OnChangeCurrency(CurrencyIds pid)
    {
        if (pid == id)
            UpdateView();
    }

    public virtual void UpdateView() => value.SetNumber(UserState.GetBalance(id));

    protected override void OnCreated()
    {
        CatchUp();
        UpdateView();
        if (Node.Get<IntSmoothHandlerView>() is null)
            EventsHandler.Instance.AddHandler(this);
    }

    protected override void OnDestroyed() => EventsHandler.Instance.RemoveHandler(this);
}

public sealed class Resolver_InGameCurrencyView : Resolver<InGameCurrencyView>;
