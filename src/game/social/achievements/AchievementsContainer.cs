using Brambleshire.Engine.Drawing;

namespace Brambleshire.Game.Social.Achievements;

/// <summary>Every ladder of achievements, in the order they are shown.</summary>
public sealed class AchievementsContainer : Asset, ISOContainer<AchievementGroupData>, ICheckable
{
    [Authored] private AchievementGroupData[] _achGroups = [];

    /// <summary>One for each level. The first also marks any level that is ready to receive.</summary>
    [Authored] private Colour[] _bgColors = [];

    public AchievementGroupData[] GetAllItems() => _achGroups;

    /// <param name="level">Counted from 1.</param>
    public Colour GetBGColor(int level) => level >= 1 && level <= _bgColors.Length ? _bgColors[level - 1] : Colour.White;

    public IEnumerable<string> Faults() => _achGroups
        .SelectMany(group => group.GetAllItems())
        .CountBy(level => level.Id)
        .Where(uses => uses.Value > 1)
        .Select(uses => $"the achievement id '{uses.Key}' is used more than once");
}

/// <summary>One ladder: its medal, and its levels from first to last.</summary>
public sealed class AchievementGroupData : ISOContainer<BaseAchievementDataSO>
{
    [Authored] private BaseAchievementDataSO[] _achievements = [];

    [Authored] public bool IsActive { get; private set; } = true;
    [Authored] public AchievementsIds GroupId { get; private set; }
    [Authored] public AssetReference<Sprite> IconRef { get; private set; } = null!;

    public BaseAchievementDataSO[] GetAllItems() => _achievements;
}
