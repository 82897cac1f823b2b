using Brambleshire.Engine.Drawing;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Economy.Rewards.Views;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>One line of the chest's description: a picture, a chance and an amount.</summary>
public sealed class ChestRewardInfoElement : Component
{
    [Authored] private Image _icon = null!;
    [Authored] private RewardList _picture = null!;
    [Authored] private Label _text = null!;

    [Authored] public Label Textcount { get; private set; } = null!;

    public void Init(Sprite? icon, string chance, string amount)
    {
        _icon.Sprite = icon;
        _icon.Node.SetActive(icon is not null);
        _text.Text = chance;
        Textcount.Text = amount;
    }

    /// <summary>Takes the picture from the reward's own view. A skin or a look has no amount.</summary>
    public void ShowPictureOf(RewardData record)
    {
        _picture.Show(record);
        foreach (var view in _picture.Views.OfType<CountableRewardView>())
            view.HideInfoElements();
        Textcount.Node.SetActive(record.RewardType is not (nameof(BuildingSkinReward) or nameof(HumanViewReward)));
    }
}
