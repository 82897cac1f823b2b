using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Rewards.Views;

/// <summary>Shows one reward. Windows get theirs from a <see cref="RewardsViewsContainer"/>.</summary>
public abstract class BaseRewardView : Component
{
    /// <summary>The card behind the picture.</summary>
    [Authored] private Node? _tile;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public IReward Reward { get; private set; } = null!;

    protected static SpritesManager Sprites => Locator.GetService<SpritesManager>();

    public void Init(IReward reward)
    {
        Reward = reward;
        OnInit(reward);
    }

    /// <summary>Leaves the picture and its amount bare, for small places and those with a frame of their own.</summary>
    public virtual void RemoveTile() => _tile?.SetActive(false);

    protected abstract void OnInit(IReward reward);
}
