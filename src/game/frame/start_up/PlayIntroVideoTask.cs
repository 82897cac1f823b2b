using Brambleshire.Game.Frame.Tasks;
using Brambleshire.Game.Story.Media;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Plays the intro at the first launch. The music rests meanwhile, and the player's switch is left as it is.</summary>
public sealed class PlayIntroVideoTask(bool isAsync = false) : BaseTask(isAsync)
{
    public override ITask Do()
    {
        if (Locator.GetService<SaveController>().UserState.IsFirstLaunch())
            WindowsController.Instance.OpenImmediate(
                WindowsConstants.PLAY_VIDEO, new IncomingData { onWindowOpen = Play, onWindowClose = End });
        else
            Complete();
        return this;
    }

    private static void Play(IWindowView window)
    {
        Managers.AudioManager.SilenceMusic();
        ((PlayVideoWindow)window).PlayVideoClipFromStreamingAssets("IntroVideo", ".mp4");
    }

    private void End(IWindowView window)
    {
        Managers.AudioManager.PlayTownMusic();
        Complete();
    }
}
