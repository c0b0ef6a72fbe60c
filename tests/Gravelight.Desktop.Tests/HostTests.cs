/*
 * Runs DesktopHost against SDL itself, with an offscreen window and sound written to a file in a
 * temporary folder. The constructor sets SDL's hints, so they are in place before Start brings up
 * a host. Tests then queue SDL events or move a virtual pad, call Advance so that the host takes
 * them in, and read the result from the game's input types. The sound test reads the recording
 * back through Heard. One test runs the game as a separate process to see its message and exit
 * code, and the frame pacer is checked by plain arithmetic without a host.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Gravelight.Desktop.Tests;

/// <summary>The real host on SDL's unseen window, with its sound going to a file.</summary>
public sealed unsafe class HostTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("gravelight-").FullName;

    public HostTests()
    {
        Force("SDL_VIDEO_DRIVER", "offscreen");
        // The disk driver writes raw samples to the file named next, and 32-bit floats are the
        // format that Heard expects to read.
        Force("SDL_AUDIO_DRIVER", "disk");
        Force("SDL_AUDIO_DISK_OUTPUT_FILE", Recording);
        Force("SDL_AUDIO_FORMAT", "F32");
        // The offscreen window may not have the focus, and without this hint SDL holds back pad
        // input from a program in the background.
        Force("SDL_JOYSTICK_ALLOW_BACKGROUND_EVENTS", "1");
    }

    string Recording => Path.Combine(_folder, "played.raw");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Keys_the_mouse_the_focus_and_the_close_button_reach_the_game()
    {
        using var host = Start();
        Push(new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W, down = true } });
        Push(new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 30, y = 20 } });
        Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        host.Advance(1);
        Assert.Equal((1, true, true), (InputAxis.MoveVertical.Value, Input.WasPointerPressed, host.IsSuspended));
        // SDL counts y down from the top and the game counts up from the bottom, so 20 becomes
        // Screen.Height - 20.
        Assert.Equal(new Vector2(30, Screen.Height - 20), Input.PointerPosition);

        Push(new SDL_Event { type = (uint)SDL_EVENT_QUIT });
        // Run comes back only because the quit event is already waiting; if it went unheard, the
        // test would hang here.
        host.Run();
    }

    /// <summary>Each place on the keyboard that the game reads, and the key it reads there.</summary>
    public static TheoryData<SDL_Scancode, Key> Bindings()
    {
        // Letters and digits are paired by name, and Enum.Parse throws if either side lacks one.
        // The rest are listed by hand, some with two places for one key, such as both Shift keys.
        var bindings = new TheoryData<SDL_Scancode, Key>();
        foreach (var letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZ")
            bindings.Add(Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{letter}"), Enum.Parse<Key>($"{letter}"));
        foreach (var digit in "0123456789")
            bindings.Add(Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{digit}"), Enum.Parse<Key>($"Digit{digit}"));
        foreach (var (place, key) in new[]
        {
            (SDL_SCANCODE_UP, Key.Up), (SDL_SCANCODE_DOWN, Key.Down), (SDL_SCANCODE_LEFT, Key.Left),
            (SDL_SCANCODE_RIGHT, Key.Right), (SDL_SCANCODE_RETURN, Key.Enter), (SDL_SCANCODE_KP_ENTER, Key.Enter),
            (SDL_SCANCODE_SPACE, Key.Space), (SDL_SCANCODE_ESCAPE, Key.Escape), (SDL_SCANCODE_BACKSPACE, Key.Backspace),
            (SDL_SCANCODE_TAB, Key.Tab), (SDL_SCANCODE_MINUS, Key.Minus), (SDL_SCANCODE_KP_MINUS, Key.Minus),
            (SDL_SCANCODE_LSHIFT, Key.Shift), (SDL_SCANCODE_RSHIFT, Key.Shift), (SDL_SCANCODE_LCTRL, Key.Control),
            (SDL_SCANCODE_RCTRL, Key.Control), (SDL_SCANCODE_LALT, Key.Alt), (SDL_SCANCODE_RALT, Key.Alt),
        })
            bindings.Add(place, key);
        return bindings;
    }

    [Fact]
    public void Every_key_the_game_reads_reaches_it_as_itself_and_no_other()
    {
        using var host = Start();
        foreach (var (place, key) in Bindings().Select(row => ((SDL_Scancode)row[0], (Key)row[1])))
        {
            PushKey(place, down: true);
            host.Advance(1);
            // Compares the full set of held keys and not just the expected one, so a place that
            // also sets off a second key fails.
            Assert.Equal([key], Enum.GetValues<Key>().Where(Input.IsHeld));
            // The release has to be taken in before the next round, or this key would show up in
            // that round's set.
            PushKey(place, down: false);
            host.Advance(1);
            Assert.False(Input.IsHeld(key), $"{key} is still held");
        }
    }

    [Theory]
    [InlineData(SDL_SCANCODE_W, 0, 1)]
    [InlineData(SDL_SCANCODE_A, -1, 0)]
    [InlineData(SDL_SCANCODE_S, 0, -1)]
    [InlineData(SDL_SCANCODE_D, 1, 0)]
    [InlineData(SDL_SCANCODE_UP, 0, 1)]
    [InlineData(SDL_SCANCODE_LEFT, -1, 0)]
    [InlineData(SDL_SCANCODE_DOWN, 0, -1)]
    [InlineData(SDL_SCANCODE_RIGHT, 1, 0)]
    public void Each_walking_key_steers_its_own_way(SDL_Scancode place, float right, float up)
    {
        using var host = Start();
        PushKey(place, down: true);
        host.Advance(1);
        Assert.Equal((right, up), (InputAxis.MoveHorizontal.Value, InputAxis.MoveVertical.Value));
        PushKey(place, down: false);
    }

    [Fact]
    public void A_pad_can_be_plugged_in_used_and_pulled_out()
    {
        using var host = Start();
        host.Advance(1);
        // The machine may have real pads connected, so later counts are compared with this one.
        var padsBefore = Input.PadCount;
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        var pad = SDL_OpenJoystick(id);
        // The host learns of the new pad from an event, so it needs a step before the pad's state
        // can count.
        host.Advance(1);

        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -3000);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        host.Advance(1);
        // -3000 of 32768 is about 9 percent of the way and must read as 0, since a stick at rest
        // is seldom quite centred. The button shows that the pad is being read at all.
        Assert.Equal((padsBefore + 1, 0, true), (Input.PadCount, InputAxis.MoveVertical.Value, InputAction.UISubmit.WasPressed));
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        host.Advance(1);
        // SDL's stick axis grows downwards, so its lowest value means fully up and becomes +1.
        Assert.Equal(1, InputAxis.MoveVertical.Value);

        SDL_DetachVirtualJoystick(id);
        host.Advance(1);
        // The button and the stick were never let go, so pulling the pad out must itself release
        // them.
        Assert.Equal((padsBefore, 0, false), (Input.PadCount, InputAxis.MoveVertical.Value, InputAction.UISubmit.IsHeld));
    }

    [Fact]
    public void A_tone_reaches_the_audio_device_at_the_pitch_asked_for()
    {
        const int Second = Mixer.SampleRate;
        using (Start())
        {
            Mixer.Library = new SoundLibrary([("tone", "sound Tone\n  sine hz=400 env=.01,.01,1,.01 len=3")]);
            Mixer.Play("Tone", pitch: 1.5f);
            // Waits on the recording and not on a clock, because the disk driver writes at its own
            // pace.
            Assert.True(System.Threading.SpinWait.SpinUntil(() => Heard().Length > Second / 2, TimeSpan.FromSeconds(30)));
        }

        var tone = Heard()[..(Second / 2)];
        // 400 Hz at pitch 1.5 is 600 Hz, or 300 waves in half a second. Each wave rises through
        // zero once, so twice the count should be near 600, with room for two waves either way.
        Assert.InRange(2 * tone.Zip(tone.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 596, 604);
    }

    [Fact]
    public void Without_sound_the_game_runs_and_without_a_display_it_says_so()
    {
        // Replaces the driver chosen in the constructor, which works because no host has been
        // started yet in this test.
        Force("SDL_AUDIO_DRIVER", "none");
        using (var host = Start()) host.Advance(2);
        Assert.Equal(2, Time.Frame);

        // Hints live in this process only, so the child gets its drivers through environment
        // variables.
        var start = new System.Diagnostics.ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "none",
                [DesktopHost.DataFolderVariable] = _folder,
                [DesktopHost.UnattendedVariable] = "1",
            },
        };
        using var game = System.Diagnostics.Process.Start(start)!;
        // The pattern spans the whole error output, so a stack trace or a second line after the
        // sentence fails the test.
        Assert.Matches(@"^Gravelight found no display[^\n]*\.\s*$", game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public void Frames_are_drawn_apart_yet_a_picture_asked_for_is_there_when_the_call_returns()
    {
        using var host = Start();
        host.Advance(2);
        var picture = new RenderTexture(4, 4);
        var list = new DrawList();
        list.BeginPass(picture, new Rect(0, 0, 4, 4), Color.Blue);
        host.Graphics.Draw(list);
        // No step runs between Draw and ReadBack, so ReadBack itself has to wait until the drawing
        // is done.
        Assert.Equal(Enumerable.Repeat<Color32>(Color.Blue, 16), picture.ReadBack().Pixels.ToArray());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Any_monitor_gets_sixty_steps_a_second_and_a_stall_is_not_made_up_for(double refreshRate)
    {
        var pacer = new FramePacer(start: 0);
        // 100 seconds should give 6000 steps. At 30 Hz the last of 3000 frames falls at 99.967
        // seconds, where 5998 are due, hence the room below.
        Assert.InRange(Enumerable.Range(0, (int)(100 * refreshRate))
            .Sum(frame => pacer.TakeSteps(frame / refreshRate)), 5998, 6001);
        // Some five seconds without a frame would call for about 300 steps. Only the most allowed
        // at once are given, and the 0 a millisecond later shows that the rest were dropped.
        Assert.Equal((FramePacer.MostStepsAtOnce, 0), (pacer.TakeSteps(105.001), pacer.TakeSteps(105.002)));
    }

    DesktopHost Start()
    {
        // The caller owns the host and must dispose of it before Dispose deletes the folder.
        var host = new DesktopHost(_folder);
        host.Start(game: null, seed: 1);
        return host;
    }

    /// <summary>The left channel, from the first sound on.</summary>
    float[] Heard()
    {
        // SDL may still have the file open for writing, so the reader has to allow that.
        using var file = new FileStream(Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // Eight bytes make one stereo frame, read as a Vector2 with the left channel in X. A frame
        // only half written at the end is left out by the cast.
        return [.. MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray().Select(frame => frame.X).SkipWhile(sample => sample == 0)];
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of a parameter will do.
    /// </summary>
    static void Push(SDL_Event happened) => SDL_PushEvent(&happened);

    static void PushKey(SDL_Scancode place, bool down) =>
        Push(new() { key = new() { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, scancode = place, down = down } });

    static void Force(string hint, string value) => SDL_SetHintWithPriority(hint, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
