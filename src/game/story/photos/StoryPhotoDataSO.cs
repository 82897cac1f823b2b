using Brambleshire.Engine.Text;
using Brambleshire.Game.Economy.Rewards;
using Brambleshire.Game.Frame.Conditions;

namespace Brambleshire.Game.Story.Photos;

/// <summary>A picture of the town's past, cut into parts that are won at bingo.</summary>
public sealed class StoryPhotoDataSO : Asset, ICheckable
{
    public string id = null!;
    [TextKey] public string titleKey = null!;
    public Vector2 photoRootScale = Vector2.One;
    public StoryPhotoPartData[] parts = [];

    /// <summary>What completing it pays.</summary>
    public List<RewardData> rewardDatas = [];

    /// <summary>All must pass before its parts can be won.</summary>
    public List<BaseConditionSO> conditions = [];

    public bool IsAllConditionsPassed() => conditions.AllPassed();

    public IEnumerable<string> Faults() =>
        parts.CountBy(part => part.id).Where(id => id.Value > 1).Select(id => $"the part {id.Key} is listed twice");
}
