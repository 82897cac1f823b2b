using Brambleshire.Game.Ui.Windows;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>The game's windows as a player counts them: from when one begins to open until it begins to close.</summary>
public static class OpenWindows
{
    private const double LongestAnimation = 1.5;

    /// <summary>From the oldest to the newest, but for the notices that stand over every screen and so are in nobody's way.</summary>
    public static IEnumerable<IWindowView> All => Shown.Where(window => window is not IStandingWindow);

    public static IEnumerable<string> Ids => All.Select(window => window.WindowId);

    /// <summary>Every window that shows, standing notices among them.</summary>
    public static IEnumerable<IWindowView> Shown => Spawned.Where(window => window.Status is Status.Opening or Status.Opened);

    public static IEnumerable<string> ShownIds => Shown.Select(window => window.WindowId);

    /// <summary>Whether any is still loading, opening or closing, or one that a tap closed still takes the taps that follow it.</summary>
    public static bool AreMoving =>
        Spawned.Any(window => window.Status is Status.Opening or Status.Closing)
        || Manager?.IsTakingLateTaps == true
        || Manager?.OpenedWindows.All.Any(call => !ShownIds.Contains(call.windowId)) == true;

    /// <summary>There is none before start-up, nor on a bare canvas.</summary>
    public static WindowsController? Manager => WindowsController.Instance;

    private static IReadOnlyList<IWindowView> Spawned => Manager?.SpawnedWindows ?? [];

    public static void AwaitRest(Play play) => play.WaitFor(() => !AreMoving, LongestAnimation);
}
