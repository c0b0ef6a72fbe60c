/*
 * Tests sound from the written score to the samples that come out. The constructor swaps in a
 * small library once the host is running. Some tests open an output and pull samples from it, so
 * that time passes only as they listen; others open none and advance the host's clock instead.
 * Pitch is measured by counting the cycles of the wave.
 */
namespace Gravelight.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// The drone lasts about 6 seconds and rises an octave at 3, so its pitch tells which half is
    /// heard and its length decides when a song ends.
    /// </summary>
    const string Sounds = """
        sound beep
          sine hz=441 env=.002,1,1,.01 len=.99
        track drone
          sine hz=441 env=.002,1,1,.01 len=3
          sine hz=882 env=.002,1,1,.01 len=2.99 at=3
        """;

    readonly HeadlessHost _host = HeadlessHost.Start();

    public MixerTests() => Mixer.Library = new SoundLibrary([("test", Sounds)]);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("beep", 1, 0, 441)]
    [InlineData("beep", 3, 0, 1323)]
    [InlineData("drone", 0.1f, 0, 44.1f)]
    [InlineData("drone", 1, 4, 882)]
    public void Pitch_and_start_time_decide_what_is_heard(string name, float pitch, float time, float hertz)
    {
        var output = Mixer.OpenOutput();
        Mixer.Play(name, pitch: pitch, time: time);
        // Samples alternate left and right, so the even ones are the left channel. A quarter of a
        // second is heard, so the cycles times 4 give hertz, in steps of 4; the tolerance of 8
        // allows two cycles either way.
        var left = Listen(output, 0.25f).Where((_, i) => i % 2 == 0).ToArray();
        Assert.Equal(hertz, Cycles(left) * 4, tolerance: 8f);
    }

    /// <summary>
    /// The log is kept by name: four requests for "lost", one of them for music, leave one entry,
    /// and "gone" gets its own.
    /// </summary>
    [Fact]
    public void A_missing_sound_plays_nothing_and_is_logged_once()
    {
        for (var i = 0; i < 3; i++) Assert.Null(Mixer.Play("lost"));
        Assert.Null(Mixer.CreateMusicSource("lost"));
        Assert.Null(Mixer.Play("gone"));
        Assert.Equal(["Missing sound \"lost\"", "Missing sound \"gone\""], _host.Defects.Select(entry => entry.Message));
        _host.Entries.Clear();
    }

    [Fact]
    public void A_voice_waits_out_its_delay_loops_and_stops_without_a_click()
    {
        var output = Mixer.OpenOutput();
        Mixer.Play("beep", delay: 0.5f, loop: true);
        Assert.Equal(0, Listen(output, 0.5f).Max());
        Listen(output, 3);
        // The beep lasts about a second, so sound after three more seconds proves the loop. At 441
        // Hz, 0.1005 s is 44.3 cycles, which keeps this stretch from being a whole number of
        // cycles.
        var sounding = Listen(output, 0.1005f);
        Mixer.Stop("beep");
        // The last sample before the stop is put in front, so that the seam between the two
        // stretches is checked too. At 44,100 samples a second, a full sine of 441 Hz moves by up
        // to 0.063 per sample, so 0.07 lets the wave pass but not a sudden cut.
        float[] ending = [sounding[^1], .. Listen(output, 0.1f)];
        Assert.True(sounding.Max() > 0.8f);
        Assert.All(ending.Zip(ending.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.07f));
        Assert.Equal(0, Listen(output, 0.1f).Max());
    }

    [Fact]
    public void A_flood_of_voices_is_capped_and_limited_and_spares_the_music()
    {
        var output = Mixer.OpenOutput();
        Mixer.Music.Play("drone");
        for (var i = 0; i < 500; i++) Mixer.Play("beep", volume: 2);
        Assert.InRange(Mixer.Playing.Count, 10, 100);
        // Voices at volume 2 would add up far beyond 1, so a peak below 0.99 shows the limiter at
        // work, and one above 0.5 that the sound is not simply muted.
        Assert.InRange(Listen(output, 0.5f).Max(MathF.Abs), 0.5f, 0.99f);
        Mixer.StopEffects();
        Assert.Equal([Mixer.Music.Current!], Mixer.Playing);
    }

    /// <summary>
    /// The first song is replaced at 5.9 of its 6 seconds, the second loops and is then stopped,
    /// and none of these counts as an end. At pitch 2 the song takes 3 seconds, so it is still
    /// playing after 2.9 and has ended by 3.9.
    /// </summary>
    [Fact]
    public void Only_a_song_that_plays_to_its_end_is_announced_and_no_device_is_needed()
    {
        var ends = 0;
        Mixer.Music.SongEnded += () => ends++;
        Mixer.Music.Play("drone", loop: false);
        _host.Advance(seconds: 5.9f);
        Mixer.Music.Play("drone", loop: true);
        _host.Advance(seconds: 20);
        Assert.Single(Mixer.Playing);
        Mixer.Music.Stop();

        Mixer.Music.Play("drone", loop: false);
        Mixer.Music.Pitch = 2;
        _host.Advance(seconds: 2.9f);
        Assert.Equal(0, ends);
        _host.Advance(seconds: 1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_new_song_cancels_the_fade_of_the_old_and_does_not_turn_it_back_up()
    {
        Mixer.Music.FadeTo(0, seconds: 1);
        _host.Advance(seconds: 0.25f);
        Mixer.Music.Play("drone");
        _host.Advance(seconds: 2);
        // A quarter of the fade from 1 to 0 has run when the song starts, so the volume stays at
        // 0.75 instead of sinking on.
        Assert.Equal(0.75f, Mixer.Music.Current!.Volume, tolerance: 0.01f);

        Mixer.Music.Volume = 0;
        Mixer.Music.Play("drone", volume: 1);
        // The replaced voice is still listed first, and must stay at 0 while the new one plays at
        // 1.
        Assert.Equal([0, 1], Mixer.Playing.Select(voice => voice.Volume));
    }

    [Theory]
    [InlineData("tune c4 d4 e4", "has 12 steps")]
    [InlineData("tune c8 h8", "\"h8\" is not a note")]
    [InlineData("section B Cmaj", "not a chord")]
    [InlineData("play B pipe:0", "no section")]
    [InlineData("play A fife:0", "no instrument")]
    [InlineData("play A pipe:tune", "neither a melody")]
    [InlineData("sine hz=0", "above 0")]
    public void A_mistake_in_a_score_is_named_with_its_line(string line, string reason)
    {
        // The faulty line is the fifth of the score. The library is built outside the assertion,
        // so the mistake has to surface in Find and not in the constructor.
        var library = new SoundLibrary([("song", $"instrument pipe 60\nsine\ntrack t\nsection A C\n{line}")]);
        var message = Assert.Throws<InvalidDataException>(() => library.Find("t")).Message;
        Assert.StartsWith("song:5: ", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The chord digits count from 0: 1 is F (349.2) over Dm and C sharp (554.4) over A, so a held
    /// digit changes pitch with the chord. In the third case 2 is A, an octave down at 220, and two
    /// semitones up make 246.9.
    /// </summary>
    [Theory]
    [InlineData("pipe:tune", 466.2, 1760, 1760)]
    [InlineData("pipe:harmony", 349.2, 1397, 1397)]
    [InlineData("pipe-1:2--- up=2", 246.9, 246.9, 370)]
    [InlineData("pipe:1---------------", 349.2, 349.2, 554.4)]
    public void An_arrangement_plays_its_namesakes_melodies_and_chords(string player, double first, double second, double third)
    {
        var library = new SoundLibrary([("song", $"""
            instrument pipe 60
              sine env=.002,1,1,.01
            track theme
              tempo 48
              section A Dm,A
                tune Bb4 a'4 -8
            track variant from theme
              play A {player}
            """)]);
        var frames = library.Find("variant")!.Render();
        Assert.All(new[] { first, second, third }.Index(), beat =>
        {
            // At tempo 48 a beat lasts 60 / 48 = 1.25 seconds. One second is heard from the start
            // of each beat, so the count of cycles is the pitch in hertz.
            var heard = frames.AsSpan((int)(beat.Index * 1.25 * Mixer.SampleRate), Mixer.SampleRate).ToArray();
            Assert.Equal(beat.Item, Cycles([.. heard.Select(frame => frame.X)]), tolerance: 2d);
        });
    }

    /// <summary>
    /// Counts only the rises through zero, which a plain sine makes once per cycle.
    /// </summary>
    static int Cycles(float[] wave) => wave.Zip(wave.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

    static float[] Listen(MixerOutput output, float seconds)
    {
        // Two samples per moment, left and right. Each call carries on where the previous one
        // stopped.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        output.Fill(samples);
        return samples;
    }
}
