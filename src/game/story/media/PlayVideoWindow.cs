namespace Brambleshire.Game.Story.Media;

/// <summary>Plays a film.</summary>
// TODO(story): a stand-in, with only what start-up calls.
public sealed class PlayVideoWindow : BaseWindow
{
    public void PlayVideoClipFromStreamingAssets(string videoName, string videoFormat) => Close();

    protected override void OnOpen()
    {
    }
}
