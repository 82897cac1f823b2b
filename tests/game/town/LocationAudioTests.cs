/*
 * Checks how the town's looping sounds follow both the town's own Stop and Play and the player's
 * sound switch. The streams belong to a LocationAudioManager, while the switch sits on an
 * AudioManager that replaces the shared one during the test.
 */
using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Content;
using Brambleshire.Game.Frame.Audio;
using Brambleshire.Game.Frame.Settings;
using Brambleshire.Game.Town.Ambience;

namespace Brambleshire.Game.Tests.Town;

public sealed class LocationAudioTests : EngineTest
{
    private readonly AudioManager _audio;
    private readonly AudioManager _before = Managers.AudioManager;

    public LocationAudioTests()
    {
        WriteContent("test/Audio", "AudioManager: { soundsConfig: frame/SoundsConfig }");
        Managers.AudioManager = _audio = Assets.Load<AudioManager>("test/Audio");
        _audio.Init();
    }

    public override void Dispose()
    {
        // Managers.AudioManager is static, so the earlier one is put back for the tests that
        // follow.
        Managers.AudioManager = _before;
        base.Dispose();
    }

    [Fact]
    public void TheTownsSoundsStopForARoundAndTheSoundSwitchBringsThemBackEvenThen()
    {
        var town = new LocationAudioManager();
        var stream = Build("SoundSource: { sound: kit/sounds/click, loop: true, playOnEnable: true }").Require<SoundSource>();
        town.Add(stream);
        Step();
        Assert.True(stream.IsPlaying);

        town.Stop();
        Assert.False(stream.IsPlaying);

        // Switching off and on restarts the stream, although the town was stopped and not played
        // again.
        _audio.SwitchSoundStatus(false);
        _audio.SwitchSoundStatus(true);
        Assert.True(stream.IsPlaying);

        _audio.SwitchSoundStatus(false);
        // With the sound switched off, Play must not start the stream.
        town.Play();
        Assert.False(stream.IsPlaying);
    }
}
