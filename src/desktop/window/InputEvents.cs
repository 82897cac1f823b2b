/*
 * Sorts one SDL event at a time by its type and passes it to the static Input class. Feed handles
 * the mouse and typed text itself, scaling positions through the window, and hands key presses to
 * FeedKey, which tries the EditKeys table before Escape and paste. Nothing is kept between events,
 * and other types of event are dropped.
 */
using Brambleshire.Engine.Interaction;
using SDL;
using static SDL.SDL3;

namespace Brambleshire.Desktop.Window;

/// <summary>Turns the system's mouse and keyboard events into the engine's.</summary>
internal static class InputEvents
{
    private static readonly Dictionary<SDL_Keycode, EditKey> EditKeys = new()
    {
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
    };

    public static void Feed(in SDL_Event happened, SystemWindow window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL reports positions in window units; at a pixel density of 2, (100, 50)
                // becomes (200, 100).
                Input.FeedMove(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                Input.FeedDown(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.FeedUp(window.ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.FeedLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                FeedKey(happened.key);
                break;
        }
    }

    /// <summary>
    /// Only the first match acts. Escape ignores repeats, so holding it goes back once, while edit
    /// keys and paste act again on each repeat. Pasted line breaks become spaces and the ends are
    /// trimmed, so "a\nb\n" arrives as "a b".
    /// </summary>
    private static void FeedKey(in SDL_KeyboardEvent press)
    {
        if (EditKeys.TryGetValue(press.key, out var edit))
            Input.FeedKey(edit);
        else if (press.key == SDL_Keycode.SDLK_ESCAPE && !press.repeat)
            Input.FeedBack();
        else if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            Input.FeedText(SDL_GetClipboardText()?.ReplaceLineEndings(" ").Trim() ?? "");
    }
}
