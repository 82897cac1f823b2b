using Brambleshire.Game.Frame.Tasks;

namespace Brambleshire.Game.Frame.StartUp;

/// <summary>Starts the audio service and the town's music.</summary>
public sealed class InitializeAudioSystemTask : InstantTask
{
    protected override void Run()
    {
        Managers.AudioManager.Init();
        Managers.AudioManager.PlayTownMusic();
    }
}
