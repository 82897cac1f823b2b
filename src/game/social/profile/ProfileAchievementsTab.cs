using Brambleshire.Game.Social.Achievements;
using Brambleshire.Game.Social.Platforms;

namespace Brambleshire.Game.Social.Profile;

/// <summary>Lists each ladder's levels that can be received, and its next one.</summary>
public sealed class ProfileAchievementsTab : ProfileListTab
{
    [Authored] private Node _gamesServiceButtons = null!;
    [Authored] private Node _allDone = null!;

    private static AchievementsController Achievements => Locator.GetService<AchievementsController>();

    public override void Open()
    {
        base.Open();

        // The other tabs can finish a level: a collection claimed, a friend found.
        ScrollController.Content.GetAllInChildren<BaseAchievementView>().ForEach(view => view.Refresh());
        _gamesServiceButtons.SetActive(Locator.GetService<SocialController>().CurrentSocialPlatform is { IsConnected: true });
    }

    public void ShowGoogleAchUI() => Achievements.ShowGoogleAchievements();

    public void ShowLeaderBoard() => Achievements.ShowGoogleLeaderboard();

    protected override void Build()
    {
        foreach (var group in Achievements.AchievementsGroups)
        {
            foreach (var level in group.GetOpenAchievements())
                AddView<BaseAchievementView>().Init(level, group);
        }

        _allDone.SetActive(ViewCount == 0);
    }
}
