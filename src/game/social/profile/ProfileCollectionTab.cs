/*
 * Makes a card for each collection at the first opening, then decides at every opening whether the
 * list and its arrows show. While _commingSoon is set, no card is built and both stay hidden.
 */
using Brambleshire.Game.Social.ProfileCollections;

namespace Brambleshire.Game.Social.Profile;

/// <summary>Lists the collections of skins.</summary>
public sealed class ProfileCollectionTab : ProfileListTab
{
    [Authored] private Node _arrows = null!;
    [Authored] private int _minItemsCountToShowArrows = 5;
    [Authored] private bool _commingSoon;

    public override void Open()
    {
        base.Open();
        ScrollController.Content.SetActive(!_commingSoon);
        _arrows.SetActive(!_commingSoon && ViewCount >= _minItemsCountToShowArrows);
    }

    protected override void Build()
    {
        if (_commingSoon)
            return;

        foreach (var item in Locator.GetService<ProfileCollectionController>().Container.GetAllItems())
        {
            // Fills the item's Rewards, which the card reads as soon as it is initialised.
            item.Init();
            AddView<ProfileCollectionView>().Init(item);
        }
    }
}
