/*
 * Holds the authored values of one level and offers them through IAchievementData, with rewards
 * and targets as read-only lists. Completion is the exception: it is worked out from the targets
 * on every read, and so follows the counters.
 */
using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>One level of a ladder, as content sets it up.</summary>
public sealed class BaseAchievementDataSO : IAchievementData, ICheckable
{
    [Authored] private string _gpgId = "";
    [Authored] private RewardData[] _rewardDatas = [];
    [Authored] private BaseConditionSO[] _targets = [];

    [Authored] public string Id { get; private set; } = null!;
    [Authored] public bool IsIncremental { get; private set; }
    [Authored, TextKey] public string NameKey { get; private set; } = null!;
    [Authored, TextKey] public string DescriptionKey { get; private set; } = null!;

    public string GPGId => _gpgId;

    public IReadOnlyList<IRewardData> RewardsData => _rewardDatas;

    public IReadOnlyList<ICondition> Targets => _targets;

    public bool IsAllTargetsCompleted => Targets.AllPassed();

    /// <summary>
    /// Other code counts on at least one target: the card reads the first by index, and averaging
    /// an empty list throws.
    /// </summary>
    public IEnumerable<string> Faults() => _targets.Length == 0 ? [$"the achievement '{Id}' has no target"] : [];
}
