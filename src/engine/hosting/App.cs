namespace Brambleshire.Engine.Hosting;

/// <summary>The running program as the game sees it. The host fills it in and reports pause, focus and quit.</summary>
public static class App
{
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the components have heard of it.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where the save, the preferences and the logs live.</summary>
    public static string DataFolder { get; set; } = "";

    public static bool IsNetworkReachable { get; set; } = true;

    /// <summary>The two-letter code of the system's language, in lower case.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>The link that started the program; empty when none did.</summary>
    public static string LaunchLink { get; set; } = "";

    /// <summary>What a store says about where the installation came from, if the host knows one.</summary>
    public static string? InstallReferrer { get; set; }

    /// <summary>Hands a link to the system's browser, and answers whether the system took it.</summary>
    public static Func<string, bool> OpenLink { get; set; } = _ => false;

    public static Action<string> CopyToClipboard { get; set; } = _ => { };

    /// <summary>Holds the system's screen saver off, or lets it come again.</summary>
    public static Action<bool> KeepScreenAwake { get; set; } = _ => { };

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends the run after the frame in which this turns true.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Answers a player's request to close the game: true when the game holds it back to ask the player first. It is not asked when
    /// the system ends the program.
    /// </summary>
    public static Func<bool>? HoldsQuit { get; set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>The player closes the window: the game ends unless it has something to ask first.</summary>
    public static void AskToQuit()
    {
        if (HoldsQuit?.Invoke() != true)
            Quit();
    }

    public static void ReportPause(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Scene.Broadcast(component => component.OnPaused(paused));
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    public static void ReportFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Scene.Broadcast(component => component.OnFocused(focused));
        Log.Guard(() => FocusChanged?.Invoke(focused));
    }

    public static void ReportQuit()
    {
        Scene.Broadcast(component => component.OnQuitting());
        Log.Guard(() => Quitting?.Invoke());
    }
}
