/*
 * Ties a view to one level and its group. Init has to come before Refresh or any use of the two
 * properties, which are null until then; it sets them first so that OnInit can rely on them.
 */
namespace Brambleshire.Game.Social.Achievements;

/// <summary>Shows one level of a ladder.</summary>
public abstract class BaseAchievementView : Component
{
    public IAchievement Achievement { get; private set; } = null!;

    protected AchievementGroup Group { get; private set; } = null!;

    public void Init(IAchievement achievement, AchievementGroup group)
    {
        (Achievement, Group) = (achievement, group);
        Node.Name = achievement.AchievementData.Id;
        OnInit();
    }

    /// <summary>Catches up with the counters.</summary>
    public abstract void Refresh();

    protected abstract void OnInit();
}
