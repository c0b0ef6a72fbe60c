/*
 * Plays effects and music through SoundManager and checks the voices, the limits and the mixed
 * output. xUnit builds a new instance for each test case: the field starts the host first, then
 * the constructor initializes the manager, and Dispose ends the host. SoundManager, Mixer and
 * Timers are static, so the order of calls within a test matters.
 */
using System.Runtime.InteropServices;

namespace Gravelight.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();

    public SoundManagerTests() => new SoundManager().Initialize();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, 1, 1, 0.05f, 1.0006f)]
    [InlineData(1f, 1.5f, 1200, 0.25f, 3)]
    public void A_config_sets_the_same_volume_and_pitch_each_time_it_is_used(
        float? volume, float rate, float detune, float heard, float pitch)
    {
        SoundManager.SfxVolumeFactor = 0.5f;
        var config = new SoundManager.SoundConfig { Volume = volume, Rate = rate, Detune = detune };
        // The first play is thrown away. If it wrote scaled values back into the config, the
        // second would come out different.
        SoundManager.PlaySound(SfxType.Gem, config);
        var voice = SoundManager.PlaySound(SfxType.Gem, config)!;
        Assert.Equal(heard, voice.Volume);
        Assert.Equal(pitch, voice.Pitch, tolerance: 0.001f);
    }

    [Fact]
    public void The_instance_limit_holds_for_its_window_and_survives_the_end_of_a_run()
    {
        // Nine tries against a limit of 3 in a window of 150; a refused play returns null and is
        // not counted.
        static int Burst() => Enumerable.Range(0, 9).Count(_ => SoundManager.PlaySound(SfxType.Hit, null, 150, 3) is not null);
        Assert.Equal(3, Burst());
        _host.Advance(seconds: 0.1f);
        Assert.Equal(0, Burst());

        // Timers that outlive the counts must not leave credit behind.
        SoundManager.Cleanup();
        _host.Advance(seconds: 0.1f);
        Assert.Equal(3, Burst());

        // Nor may cancelled ones leave the effect mute.
        Timers.CancelAll();
        SoundManager.StopAll();
        Assert.Equal(3, Burst());
    }

    [Fact]
    public void Music_loops_unless_its_config_says_otherwise()
    {
        SoundManager.PlayMusic(BgmType.TheEndIntro, new() { Volume = 0.3f, Rate = 2 });
        SoundManager.PlayMusic(BgmType.NONE);
        Assert.NotNull(SoundManager.CurrentMusicSoundConfig);
        _host.Advance(seconds: 30);
        Assert.Null(Mixer.Music.Current);

        SoundManager.PlayMusic(BgmType.TheEndIntro);
        _host.Advance(seconds: 30);
        Assert.Equal(0.15f, Mixer.Music.Current!.Volume);

        // With the music volume at 0, starting a fade towards 1 must not lift it.
        Mixer.MusicVolume = 0;
        SoundManager.FadeMusic(BgmType.TheEndIntro, 1, 500);
        Assert.Equal(0, Mixer.Music.Volume);
    }

    [Theory]
    [InlineData(0.5f, -28, -14)]
    [InlineData(0, double.NegativeInfinity, double.NegativeInfinity)]
    public void A_busy_fight_is_comfortable_at_the_default_volumes_and_silent_at_none(float master, double least, double most)
    {
        const int FramesPerStep = Mixer.SampleRate / Time.StepsPerSecond, Steps = 600;
        Mixer.SoundVolume = Mixer.MusicVolume = master;
        var output = Mixer.OpenOutput();
        var recording = new Vector2[Steps * FramesPerStep];
        SoundManager.PlayMusic(BgmType.BGM_Forest, new() { Volume = 0.3f, Loop = true });
        for (var step = 0; step < Steps; step++)
        {
            SoundManager.PlaySound(SfxType.Hit, new() { Volume = 0.5f, Detune = step % 7 * 70 }, 150, 3);
            // These three effects fall together every 180 steps, along with the hit, which makes
            // the peak check below meaningful.
            if (step % 6 == 0) SoundManager.PlaySound(SfxType.Gem, new() { Volume = 0.1f });
            if (step % 20 == 0) SoundManager.PlaySound(SfxType.Shot, new() { Volume = 0.4f });
            if (step % 90 == 0) SoundManager.PlaySound(SfxType.Explosion, new() { Volume = 0.5f });
            _host.Advance(frames: 1);
            // A Vector2 is two floats, so the cast lets the output write both channels straight
            // into this step's slice of the recording.
            output.Fill(MemoryMarshal.Cast<Vector2, float>(recording.AsSpan(step * FramesPerStep, FramesPerStep)));
        }

        Assert.InRange(SoundLevels.MeanDecibels(recording), least, most);
        Assert.True(SoundLevels.Peak(recording) < 1);
    }
}
