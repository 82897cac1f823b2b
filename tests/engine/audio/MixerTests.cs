/*
 * Tests sound playback by standing in for the audio device: the tests pull frames out of Mixer.Mix
 * and examine them. Play adds a source that starts as soon as it is enabled, Listen waits for the
 * decoder and then takes a stretch of sound, and Mix turns interleaved samples into one vector per
 * frame, X and Y being the two channels. The mixer is static and moves on only as frames are
 * taken, so the order of playing, stepping and mixing matters.
 */
using System.Numerics;
using Brambleshire.Engine.Audio;
using Brambleshire.Engine.Content;
using Brambleshire.Engine.Hosting;
using Brambleshire.Engine.Scenes;

namespace Brambleshire.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    private const string Effect = "kit/sounds/coin";
    private const string StreamedLoop = "town/sounds/rain";

    [Fact]
    public void ASourceKeepsTimeWithoutADevice()
    {
        var source = Play("kit/sounds/fanfare", pitch: 2);
        // Pitch 2 halves the playing time. The source runs to 0.1 seconds before its end, the 5
        // paused seconds must not count, and 0.2 more carry it 0.1 past the end.
        var seconds = source.Sound!.Length / 2;

        Pass(seconds - 0.1);
        source.Pause();
        Pass(5);
        source.Resume();
        Assert.True(source.IsPlaying);

        Pass(0.2);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnEffectIsHeardForItsLengthDividedByItsPitch(float pitch)
    {
        var source = Play(Effect, pitch);

        // The last frame that is not silent marks the end of the effect, so the 3 seconds listened
        // must outlast it at either pitch.
        var heard = Array.FindLastIndex(Listen(3), frame => frame != Vector2.Zero);

        Assert.Equal(source.Sound!.Length / pitch, (float)heard / Mixer.SampleRate, 0.005f);
    }

    [Fact]
    public void AStreamedLoopComesRoundWithoutAGap()
    {
        // One round of the loop in frames. Listen drops the frames up to the first audible ones,
        // but any starting point must recur after one and two whole rounds. The 20 seconds must
        // hold two rounds and 2000 frames more, or the slices throw.
        var length = (int)Math.Round(Play(StreamedLoop, loop: true).Sound!.Length * Mixer.SampleRate);

        var frames = Listen(20);

        Assert.Equal(frames[..2000], frames[length..(length + 2000)]);
        Assert.Equal(frames[..2000], frames[(2 * length)..(2 * length + 2000)]);
    }

    [Fact]
    public void ASourceWithARangeIsHeardFromItsSideAndNotBeyondTheRange()
    {
        var source = Play(StreamedLoop, loop: true);
        source.MaxDistance = 10;
        source.Node.Position = new Vector3(4, 0, 0);
        Step();
        // Absolute values are summed for each channel, as a wave's positive and negative samples
        // would cancel. At x = 4 the second channel must be louder, with the first still audible.
        var near = Listen(0.2).Aggregate(Vector2.Zero, (sum, frame) => sum + Vector2.Abs(frame));
        Assert.True(near.Y > near.X && near.X > 0);

        // From -7 to 4 is a distance of 11, just beyond the range of 10.
        new Node("Ears") { Position = new Vector3(-7, 0, 0) }.Add<SoundListener>();
        Step(2);
        // This block is thrown away unchecked; silence is required only from the next one on.
        Mix(512);
        Assert.All(Mix(512), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void ACrowdOfEffectsNeitherClipsNorPushesOutALoop()
    {
        // Both sounds are heard once first, so that neither is still being decoded when the crowd comes.
        Play(Effect);
        Listen(3);
        var loop = Play(StreamedLoop, loop: true);
        Listen(0);
        // Twice as many effects as there are voices compete with the one loop.
        for (var i = 0; i < 2 * Mixer.MaxVoices; i++)
        {
            Step(2);
            UiSounds.Play(Assets.Load<Sound>(Effect));
        }

        Assert.All(Listen(3), frame => Assert.InRange(frame.X, -1, 1));
        // The effects are over after the 3 seconds, so what still sounds is the loop; stopping it
        // below must leave silence.
        Assert.Contains(Mix(512), frame => frame != Vector2.Zero);

        loop.Stop();
        Mix(512);
        Assert.All(Mix(512), frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Theory]
    [InlineData(0, "not an Ogg Vorbis sound")]
    [InlineData(3000, "cut short")]
    public void ADamagedFileIsRefusedByName(int keptBytes, string reason)
    {
        var file = Path.Combine(App.DataFolder, "damaged.ogg");
        // Keeping 0 bytes gives an empty file that is no sound at all, while 3000 bytes keep the
        // beginning of a real one that then breaks off.
        File.WriteAllBytes(file, File.ReadAllBytes(ContentFiles.Locate(StreamedLoop, ".ogg")!)[..keptBytes]);

        var message = Assert.Throws<ContentException>(() => new Sound(file)).Message;

        Assert.Contains("damaged.ogg", message);
        Assert.Contains(reason, message);
    }

    private static SoundSource Play(string path, float pitch = 1, bool loop = false) =>
        new Node("Source").Add(new SoundSource { Sound = Assets.Load<Sound>(path), Pitch = pitch, Loop = loop, PlayOnEnable = true });

    /// <summary>Acts as the device: waits until the decoder delivers, then takes that many seconds.</summary>
    private static Vector2[] Listen(double seconds)
    {
        // Takes 16 frames at a time until one is audible, and fails after 20 seconds of nothing.
        // Those frames are used up, so Listen(0) only waits for the sound to start.
        Assert.True(SpinWait.SpinUntil(() => Mix(16).Any(frame => frame != Vector2.Zero), TimeSpan.FromSeconds(20)));
        return Mix((int)(seconds * Mixer.SampleRate));
    }

    private static Vector2[] Mix(int frames)
    {
        // The buffer holds the channels side by side, so it needs frames times channels samples,
        // and each chunk of it is one frame.
        var samples = new float[frames * Mixer.Channels];
        Mixer.Mix(samples);
        return [.. samples.Chunk(Mixer.Channels).Select(frame => new Vector2(frame))];
    }
}
