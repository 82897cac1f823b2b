using Brambleshire.Engine.Interaction;
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Localization;
using Brambleshire.Game.Story.Tutorial;
using Brambleshire.Game.Ui.Windows;
using Brambleshire.Tools.Driver.Commands.Ui;

namespace Brambleshire.Tools.Driver.Sight;

/// <summary>The window that a picture would be of now, if any: the one drawn over all others, open and at rest in the set's language.</summary>
public static class PictureSubject
{
    public static IWindowView? Find(Play play, string language)
    {
        if (Input.PointerHeld || Input.HasPending || play.State<Stage>().IsShowing || !ShowsLanguage(language))
            return null;

        return Topmost() is { Status: Status.Opened } top && ShowsItself(top) ? top : null;
    }

    /// <summary>In the order of drawing, which takes in the toasts that the manager does not count among its windows.</summary>
    private static IWindowView? Topmost()
    {
        var windows = OpenWindows.Manager?.WindowsRoot.Children ?? [];
        for (var i = windows.Count - 1; i >= 0; i--)
        {
            if (windows[i].IsActive && windows[i].Get<IWindowView>() is { Status: Status.Opening or Status.Opened } window)
                return window;
        }

        return null;
    }

    /// <summary>The tutorial's sheet stays open between lessons with nothing on it but the game beneath.</summary>
    private static bool ShowsItself(IWindowView window) =>
        window is not TutorWindow tutor || tutor.TutorPopUp is { IsShown: true } || tutor.MaskController.maskImage.Alpha > 0;

    private static bool ShowsLanguage(string language) =>
        string.Equals(Preferences.GetString(LocalizationManager.GAME_LANGUAGE, language), language, StringComparison.OrdinalIgnoreCase);
}
