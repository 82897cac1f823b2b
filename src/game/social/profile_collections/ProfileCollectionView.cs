/*
 * Shows one collection and pays its reward once. Init needs an item whose own Init has run, since
 * the rewards are created there. The claim is remembered as the item's id in the save, and
 * RefreshView derives the button and the claimed mark from that.
 */
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Views;
using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Social.Profile;

namespace Brambleshire.Game.Social.ProfileCollections;

/// <summary>A collection's card: its skins, its reward and the button that claims it.</summary>
public sealed class ProfileCollectionView : Component
{
    [Authored] private Label _title = null!;
    [Authored] private ProfileCollectionItemView[] _itemsImg = [];
    [Authored] private RewardList _rewards = null!;
    [Authored] private Button _claim = null!;
    [Authored] private Node _claimed = null!;
    [Authored] private ClipPlayer _clips = null!;

    private CollectionItem _item = null!;

    public void Init(CollectionItem item)
    {
        _item = item;
        Node.Name = item.id;
        _title.Key = item.titleKey;
        _rewards.Show(item.Rewards);
        // Zip stops at the shorter side: with 5 slots and 3 skins, the last 2 slots are left as
        // authored.
        foreach (var (slot, skin) in _itemsImg.Zip(item.buildingCItemDatas))
            slot.Show(skin);
        RefreshView();
    }

    public void RefreshView()
    {
        // An incomplete collection keeps its button visible but dead; a claimed one loses the
        // button altogether.
        _claim.Interactable = _item.IsComplete && !_item.IsClaimed;
        _claim.Node.SetActive(!_item.IsClaimed);
        _claimed.SetActive(_item.IsClaimed);
    }

    public void GetRewards()
    {
        if (!_item.IsClaimed)
        {
            _item.Rewards.Receive(cause: null);
            // Makes IsClaimed true, so another call pays nothing and the refresh below swaps the
            // button for the mark.
            Locator.GetService<SaveController>().UserState.CollectionItems.Add(_item.id);
            _clips.Play("claim");
        }

        RefreshView();
    }
}
