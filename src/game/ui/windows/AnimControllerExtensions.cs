namespace Brambleshire.Game.Ui.Windows;

/// <summary>For owners whose animations are optional.</summary>
public static class AnimControllerExtensions
{
    /// <summary>Plays the animation and then calls back; without a controller or a name, calls back at once.</summary>
    public static void PlayOrSkip(this BaseWindowAnimController? controller, string animName, Action played)
    {
        if (controller is null || animName == "")
            played();
        else
            controller.OnPlayed(played).Play(animName);
    }
}
