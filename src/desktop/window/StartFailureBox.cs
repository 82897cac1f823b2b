using SDL;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>Shows why the game cannot start to a player who started it from a launcher, and so sees no terminal.</summary>
public static unsafe class StartFailureBox
{
    public const string Title = "Bingo: Brambleshire cannot start";

    /// <summary>Waits until the player closes the box. Without a display there is nobody to show it to, and nothing happens.</summary>
    public static void Show(string message)
    {
        if (HasDisplay)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
