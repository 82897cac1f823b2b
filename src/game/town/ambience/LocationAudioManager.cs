namespace Brambleshire.Game.Town.Ambience;

/// <summary>Plays the town's ambient sources.</summary>
// TODO(town): a stand-in, with only what start-up calls.
public sealed class LocationAudioManager
{
    public void Play()
    {
    }

    public void Stop()
    {
    }
}
