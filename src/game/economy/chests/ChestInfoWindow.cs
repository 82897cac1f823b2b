/*
 * Describes a chest's possible content, one line per reward or per group. OnOpen finds the chest's
 * table by its type and takes the sets that a draw could use now. If they are main sets,
 * ListInDetail gives each record a line; if they are the fallback ones, ListGrouped merges the
 * records by kind. Both make their lines through CreateRewardInfo and SpawnRewardInfo.
 */
using Brambleshire.Engine.Drawing;
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Economy.Rewards.Kinds;
using Brambleshire.Game.Ui.Sprites;

namespace Brambleshire.Game.Economy.Chests;

/// <summary>The chest that "ChestInfoWindow" describes.</summary>
public sealed class ChestInfoWindowData : IncomingData
{
    public required ChestReward Reward { get; init; }
}

/// <summary>Lists what a chest may hold: the skins and looks that are still to be won, or else its coins, energy and boosters.</summary>
public sealed class ChestInfoWindow : BaseWindow<ChestInfoWindowData>
{
    /// <summary>The grouped lines: the id of each one's icon, and the names of the reward classes that it takes in.</summary>
    private static readonly (string Icon, Predicate<string> Takes)[] Groups =
    [
        ("Coins", type => type == nameof(CoinsReward)),
        ("Energy", type => type is nameof(EnergyReward) or nameof(InfinityEnergyReward)),
        ("Boosters", type => type.Contains("Booster")),
    ];

    [Authored] private Label _chestTitleT = null!;
    [Authored] private Image _chestIcon = null!;
    [Authored] private ChestsContainer _chestsContainer = null!;
    [Authored] private Template _chestRewardInfoTemplate = null!;
    [Authored] private Node _overviewRoot = null!;
    [Authored] private SpritesContainer _spritesContainer = null!;

    protected override void OnOpen()
    {
        var type = Data.Reward.SpecialData.GetChestType();
        if (_chestsContainer.GetChestData(type.ToString())?.chestsRewardsContainer is not { } table)
        {
            DebugLogAdvanced.LogError($"The chests' table has no {type}.");
            Close();
            return;
        }

        _chestTitleT.Text = table.ChestLocalizedName;
        _chestIcon.Sprite = Locator.GetService<SpritesManager>().ChestContainer.GetIcon(type);
        var sets = table.GetUsableSets();
        // GetUsableSets returns either main or additional sets, never a mix, so one main set among
        // them settles which list to show.
        if (sets.Any(table.IsMyChestRewards))
            ListInDetail(sets);
        else
            ListGrouped([.. sets.SelectMany(set => set.rewardsDatas)]);
    }

    private void ListInDetail(ChestRewards[] sets)
    {
        foreach (var set in sets)
        {
            foreach (var record in set.rewardsDatas)
            {
                // With four sets of one record each, every line gets 100 * 1 / 4 = 25%. The float
                // factor keeps the division from dropping the fraction.
                var line = SpawnRewardInfo(CreateRewardInfo([record], 100f * set.rewardsDatas.Count / sets.Length, icon: null));
                // Must follow Init, which hides the picture when the icon is null, as it is here.
                line.ShowPictureOf(record);
            }
        }
    }

    private void ListGrouped(List<RewardData> records)
    {
        // Records that no group takes are left out of the total too: two of coins, one of energy
        // and one booster give 50%, 25% and 25%.
        var groups = Groups.Select(group => (group.Icon, Records: records.FindAll(record => group.Takes(record.RewardType)))).ToList();
        var total = groups.Sum(group => group.Records.Count);
        // Skipping empty groups matters, as Min and Max throw on an empty list; it also means no
        // division when the total is 0.
        foreach (var (icon, members) in groups.Where(group => group.Records.Count > 0))
            SpawnRewardInfo(CreateRewardInfo(members, 100f * members.Count / total, _spritesContainer.GetSpriteById(icon)));
    }

    /// <summary>An amount below 2 reads as 1.</summary>
    private static ChestRewardInfoData CreateRewardInfo(List<RewardData> records, float percent, Sprite? icon) =>
        new(Math.Max(1, records.Min(record => record.Amount)), Math.Max(1, records.Max(record => record.Amount)), percent, icon);

    private ChestRewardInfoElement SpawnRewardInfo(ChestRewardInfoData info)
    {
        var line = _chestRewardInfoTemplate.Instantiate<ChestRewardInfoElement>(_overviewRoot);
        var amount = info.MinAmount == info.MaxAmount ? $"{info.MinAmount}" : $"{info.MinAmount}-{info.MaxAmount}";
        // At most one decimal is shown: 33.333 reads as 33.3%, and 25 as 25%.
        line.Init(info.RewardIcon, string.Create(Texts.Numbers, $"{Math.Round(info.Percent, 1):0.#}%"), amount);
        return line;
    }

    private sealed record ChestRewardInfoData(int MinAmount, int MaxAmount, float Percent, Sprite? RewardIcon);
}
