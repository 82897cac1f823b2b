using Brambleshire.Engine.Storage;
using Brambleshire.Outside.Accounts;
using Brambleshire.Outside.Sheets;

namespace Brambleshire.Outside.GamesService;

/// <summary>An achievement as the games service lists it. With no steps, it is unlocked in one go.</summary>
public sealed record ListedAchievement(string Id, string Title, int Steps = 0);

/// <summary>Stands in for a games service, which signs the player in and keeps a copy of their achievements in the preferences.</summary>
public sealed class GamesServiceClient
{
    private const int Hidden = -1;
    private const int Unlocked = int.MaxValue;

    private static readonly (string Name, int Achievements)[] Friends = [("Mabel", 21), ("Lucky Lou", 12), ("Greta", 7), ("Alfie", 2)];

    private readonly StandInAccount _account = new("GamesService", "outside/games_service_sheet");

    public bool IsAuthenticated => _account.IsSignedIn;

    public string UserId => _account.Id;

    /// <summary>Calls back once, with success and an error text, which is empty when the player only cancelled.</summary>
    public void Authenticate(Action<bool, string> onEnded)
    {
        if (IsAuthenticated)
            onEnded(true, "");
        else
            _account.SignIn(accepted => onEnded(accepted, ""));
    }

    public void Reveal(string id, Action<bool>? onEnded = null) => SetStepsAtLeast(id, 0, onEnded);

    public void Unlock(string id, Action<bool>? onEnded = null) => SetStepsAtLeast(id, Unlocked, onEnded);

    public void Increment(string id, int steps, Action<bool>? onEnded = null) =>
        SetStepsAtLeast(id, int.CreateSaturating((long)Math.Max(StepsOf(id), 0) + steps), onEnded);

    /// <summary>Fails while nobody is signed in.</summary>
    public void SetStepsAtLeast(string id, int steps, Action<bool>? onEnded = null)
    {
        if (IsAuthenticated && steps > StepsOf(id))
            Preferences.SetInt(KeyOf(id), steps);
        onEnded?.Invoke(IsAuthenticated);
    }

    /// <summary>Shows the mirrored progress of every achievement that has been revealed.</summary>
    public void ShowAchievements(IEnumerable<ListedAchievement> catalogue) =>
        ShowList("GamesService.Achievements", catalogue.Where(listed => StepsOf(listed.Id) != Hidden).Select(Describe));

    /// <summary>Ranks the player among their friends by the achievements that each has unlocked.</summary>
    public void ShowLeaderboard(IEnumerable<ListedAchievement> catalogue)
    {
        var own = (Name: Texts.Get("GamesService.Player"), Achievements: catalogue.Count(IsUnlocked));
        var ranking = Friends.Prepend(own).OrderByDescending(player => player.Achievements);
        var lines = ranking.Select(player => new ListSheet.Line(player.Name, $"{player.Achievements}", player == own));
        ShowList("GamesService.Leaderboard", lines);
    }

    private static string KeyOf(string id) => $"GamesService.achievement.{id}";

    private static int StepsOf(string id) => Preferences.GetInt(KeyOf(id), Hidden);

    private static bool IsUnlocked(ListedAchievement listed) => StepsOf(listed.Id) >= Math.Max(listed.Steps, 1);

    private static ListSheet.Line Describe(ListedAchievement listed) => IsUnlocked(listed)
        ? new ListSheet.Line(listed.Title, Texts.Get("GamesService.Unlocked"), IsMarked: true)
        : new ListSheet.Line(listed.Title, $"{StepsOf(listed.Id)}/{Math.Max(listed.Steps, 1)}", IsMarked: false);

    private static void ShowList(string titleKey, IEnumerable<ListSheet.Line> lines) =>
        StandInSheet.Show<ListSheet>("outside/games_service_list", _ => { }).Present(titleKey, [.. lines]);
}
