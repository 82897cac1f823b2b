/*
 * Checks the audio manager against the real sound lists: which sounds may play, how voices are
 * limited and reused, and how music and ambience react to volume changes and switches. A small
 * prefab with room for three sounds is written and loaded for each test. Clips load
 * asynchronously, so a test asks for a sound, steps a frame or lets time pass, and then looks at
 * the sources in the scene.
 */
using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Scenes;
using Brambleshire.Engine.Storage;
using Brambleshire.Game.Frame.Audio;

namespace Brambleshire.Game.Tests.Frame;

public sealed class AudioManagerTests : EngineTest
{
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        WriteContent("test/Audio", "AudioManager: { soundsConfig: frame/SoundsConfig, maxSoundsCount: 3 }");
        _audio = Assets.Load<AudioManager>("test/Audio");
        _audio.Init();
    }

    /// <summary>
    /// The scene is searched anew at each use, so the list shows what plays at that moment and must
    /// be read again after every step.
    /// </summary>
    private static List<SoundSource> Playing => Scene.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    private static IEnumerable<string> Heard => Playing.Select(source => source.Sound!.AssetName);

    [Fact]
    public void EveryNamedSoundAndEveryBallIsInAListAndHasItsFile()
    {
        var config = Assets.Load<SoundsConfig>(SoundsConfig.Location);
        var sounds = config.singleSoundDataMeta.Concat(config.singleSoundDataCore).Concat(config.singleSoundDataEvent).ToList();
        var constants = typeof(AudioConstants).GetFields().Select(field => (string)field.GetValue(null)!);
        // The caller needs a clip for each number from 1 to 75 and for each of the five letters.
        var calls = Enumerable.Range(1, 75).Select(number => $"{number}").Concat(["B", "I", "N", "G", "O"]);

        Assert.Empty(constants.Concat(calls).Except(sounds.Select(sound => sound.soundName)));
        Assert.All(sounds, sound => Assert.True(Assets.Load<Sound>(sound.audioClipReference!.Key).Length > 0));
        // The same name is a fault for the attribute's default list but not for the core list, so
        // the check depends on the list that is asked.
        Assert.NotNull(new SoundNameAttribute().Fault(AudioConstants.UI_GO));
        Assert.Null(new SoundNameAttribute(SoundSourceListType.Core).Fault(AudioConstants.UI_GO));
    }

    [Fact]
    public void TheLimitRefusesOnlyLowSoundsAndSourcesAreUsedAgain()
    {
        List<int> codes = [];
        void Play(SoundPriority priority) => _audio.PlayAudioClip(AudioConstants.UI_CONGRAT, priority: priority, onLoad: codes.Add);

        for (var i = 0; i < 5; i++)
            Play(SoundPriority.Low);
        Play(SoundPriority.High);
        Step();
        // Of five low sounds three fit the limit and get codes 1 to 3. The two refused ones use up
        // no code and never call back, so the high sound, let in beyond the limit, gets 4.
        Assert.Equal([1, 2, 3, 4], codes);

        var sources = Scene.FindAll<SoundSource>().Count;
        Play(SoundPriority.Exclusively);
        Step();
        // An exclusive sound silences the others, so 5 is the only code still playing. The
        // unchanged number of sources shows that it took over an existing one.
        Assert.Equal([5], codes.Where(_audio.IsAudioClipCodePlaying));
        Assert.Equal(sources, Scene.FindAll<SoundSource>().Count);
    }

    [Fact]
    public void TheCallerSaysTheNumberAfterTheLetter()
    {
        _audio.PlayBingoNumberAudioClip("B", "7");
        Step();
        Assert.Equal(["b"], Heard);

        // The number starts only when the letter's clip has ended, so the wait is the length of
        // that clip and a little more.
        Pass(Playing[0].Sound!.Length + 0.05);
        Assert.Equal(["7"], Heard);
    }

    [Fact]
    public void TheSoundSwitchMutesWhatPlaysAndRefusesTheRestIncludingButtons()
    {
        UiSounds.Play(Assets.Load<Sound>("kit/sounds/fanfare"));
        _audio.SwitchSoundStatus(false);
        UiSounds.Play(Assets.Load<Sound>("kit/sounds/click"));
        _audio.PlayAudioClip(AudioConstants.UI_COINS, onLoad: _ => Assert.Fail("A refused sound called back."));
        Step();

        // The fanfare is still playing, only at volume 0: switching sounds off mutes it without
        // stopping it.
        Assert.Equal(0, Assert.Single(Playing).Volume);
        // The default of 1 makes this fail if the switch stored nothing.
        Assert.Equal(0, Preferences.GetInt("Sounds.enabled", 1));
    }

    [Fact]
    public void AMissingClipIsLoggedAndTakesNoPlace()
    {
        var config = Assets.Load<SoundsConfig>(SoundsConfig.Location);
        config.singleSoundDataMeta.Add(new SoundData { soundName = "lost", audioClipReference = new("kit/sounds/lost") });
        // Three is also the limit of this manager, so if failed loads kept their places, the coin
        // sound below would meet a full house.
        for (var i = 0; i < 3; i++)
            _audio.PlayAudioClip("lost");
        Step();
        Assert.Equal(3, TakeErrors().Count(error => error.EndsWith("Clip not found by name:lost")));

        _audio.PlayAudioClip(AudioConstants.UI_COINS);
        Step();
        Assert.Equal(["coin"], Heard);
    }

    [Fact]
    public void OverlappingSmoothChangesEndOnTheLastTarget()
    {
        var music = StartMusic();
        _audio.ChangeMusicVolume(0.2f, isSmoothly: true);
        Pass(0.5);
        // Half a second takes the volume from 1 to 0.8, a quarter of the way to 0.2, so the second
        // change starts while the first is still under way.
        Assert.Equal(0.8f, music.Volume, 0.001f);

        _audio.ChangeMusicVolume(0.2f, isSmoothly: true);
        Pass(3);
        Assert.Equal(0.2f, music.Volume, 0.001f);
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// With sounds on, the music drops to 0.2 under the fanfare and must be back at 1 afterwards.
    /// With sounds off there is no fanfare to make room for, so the music stays at 1 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 1f)]
    public void ABingoNeverLeavesTheMusicDucked(bool effects, float duringFanfare)
    {
        var music = StartMusic();
        _audio.SwitchSoundStatus(effects);

        _audio.PlayWinBingoClip();
        Pass(0.5);
        Assert.Equal(duringFanfare, music.Volume);

        Pass(8);
        Assert.Equal(1, music.Volume);
    }

    /// <summary>
    /// With 0 frames the stop comes before the clip has had a frame to load, so it must also cancel
    /// the start that is still to come.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AStoppedAmbienceStaysStoppedEvenIfItWasStillLoading(int framesBeforeStop)
    {
        _audio.PlayAmbient();
        Step(framesBeforeStop);
        _audio.StopAmbientClip();

        Pass(60);
        Assert.Empty(Playing);
    }

    [Fact]
    public void TheMusicSwitchStopsBothTracksAndStartsThoseOfTheScene()
    {
        StartMusic();
        _audio.SwitchMusicStatus(false);
        Assert.Empty(Playing);

        _audio.SwitchMusicStatus(true);
        Step();
        // The core music that played before is not resumed; the scene decides which tracks start.
        Assert.Equal(["town_music", "town_ambience"], Heard);
        Assert.All(Playing, track => Assert.Equal(1, track.Volume));
    }

    private SoundSource StartMusic()
    {
        _audio.PlayGameMusicClip(GameMusicType.CoreMusic);
        Step();
        return Assert.Single(Playing);
    }
}
