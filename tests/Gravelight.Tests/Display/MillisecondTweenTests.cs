/*
 * Pins down how a tween request, with its times in milliseconds, is applied to its targets. Each
 * test adds a request through Tweens, lets time run with Pass and reads back the target's colour,
 * scale, angle or fields. Two kinds of pause meet here: the one on a tween's own handle, and the
 * run's pause, which Pause() opens and disposing its result ends. Requests that set no duration
 * run for 1000 ms, so Pass(500) lands halfway.
 */
namespace Gravelight.Tests;

public sealed class MillisecondTweenTests : DisplayFixture
{
    /// <summary>
    /// Radius and Count are tween targets themselves: the custom entries find them by name on the
    /// test instance, so renaming must go through nameof.
    /// </summary>
    public float Radius;
    public int Count;

    SpriteRenderer NewSprite() => Root.AddSprite(Vector2.Zero);

    [Fact]
    public void Each_kind_of_target_takes_its_own_properties()
    {
        var (renderer, sprite, tiles) = (NewSprite(), Root.AddPhaserSprite(0, 0), Root.AddTileSprite(0, 0, null, null).Build());
        Tweens.Add(new()
        {
            targets = [renderer, sprite, tiles, this],
            alpha = 0,
            scale = 3,
            angle = 90,
            tileScaleX = 5,
            custom = new() { [nameof(Radius)] = 8, [nameof(Count)] = 6 },
        });
        Pass(500);

        Assert.All([renderer, sprite.Rend, tiles.SpriteRenderer], faded => Assert.Equal(0.5f, faded.Color.A, 0.001f));
        // A bare renderer takes only the fade from this request, so its scale stays 1. The Phaser
        // sprite is halfway from 1 to 3, and its clockwise 90 reads as -45 because Angle grows
        // anticlockwise.
        Assert.Equal(Vector2.One, renderer.Transform.LocalScale);
        AssertNear(new(2, -45), new(sprite.Transform.LocalScale.Y, sprite.Transform.Angle));
        // Halfway from 1 to 5 is 3, and from 0 to 8 is 4; the integer Count goes from 0 to 6 and
        // so reads 3.
        AssertNear(new(3, 4), new(tiles.TileScaleX, Radius));
        Assert.Equal(3, Count);
    }

    [Fact]
    public void A_field_that_no_target_has_is_passed_over_in_silence()
    {
        // The lower-case "radius" matches no field, since names are case-sensitive; it must
        // neither log anything nor stop the valid entry beside it.
        Tweens.Add(new() { targets = [this], duration = 100, custom = new() { ["radius"] = 1, [nameof(Radius)] = 2 } });
        Pass(200);
        Assert.Equal(2, Radius);
        Assert.Empty(Host.Entries);
    }

    [Fact]
    public void A_target_listed_twice_is_tweened_once_and_waits_its_repeat_delay_once()
    {
        var sprite = NewSprite();
        // The repeat delay also comes before the first play: 500 ms of waiting plus 50 of the 100
        // ms fade gives 0.5. Waiting once per listing would leave alpha at 1.
        Tweens.Add(new() { targets = [sprite, sprite], duration = 100, repeatDelay = 500, alpha = 0 });
        Pass(550);
        Assert.Equal(0.5f, sprite.Color.A, 0.02f);
    }

    /// <summary>
    /// The start angle is first brought into 0 to 360 and the clockwise goal is negated. So -90
    /// starts at 270 and heads for -90, passing 90 halfway; -30 starts at 330 and passes 165; 450
    /// starts at 90 and passes 45.
    /// </summary>
    [Theory]
    [InlineData(-90, 90, false, 90)]
    [InlineData(-30, 0, true, 165)]
    [InlineData(450, 0, false, 45)]
    public void A_turn_starts_from_the_angle_within_one_turn(float start, float clockwise, bool world, float halfway)
    {
        var wheel = NewSprite().Transform;
        wheel.LocalAngle = start;
        Tweens.Add(world ? new() { targets = [wheel], angle = clockwise } : new() { targets = [wheel], localAngle = clockwise });
        Pass(500);
        Assert.Equal(halfway, wheel.LocalAngle, 0.5f);
    }

    /// <summary>
    /// In each row the later target ends at 1000 ms, counting delay plus duration, for example 500
    /// + 500. Completion must therefore be absent at 950 ms and have come exactly once by 1050 ms.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 0, 0)]
    [InlineData(100, 100, 900, 0)]
    [InlineData(100, 500, 0, 500)]
    public void Completion_waits_for_the_target_that_ends_last(float firstMs, float secondMs, float firstDelay, float secondDelay)
    {
        var completions = 0;
        Tweens.Add(new()
        {
            targets = [NewSprite(), NewSprite()],
            alpha = 0,
            staggerDuration = i => i == 0 ? firstMs : secondMs,
            staggerDelay = i => i == 0 ? firstDelay : secondDelay,
            onComplete = () => completions++,
        });
        Pass(950);
        Assert.Equal(0, completions);
        Pass(100);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_pause_during_the_delay_holds_until_play()
    {
        var sprite = NewSprite();
        var tween = Tweens.Add(new() { targets = [sprite], delay = 200, duration = 100, alpha = 0 });
        tween.Pause();
        // Opening and closing the run's pause must not wake a tween that its own handle has
        // paused.
        Pause().Dispose();
        Pass(1000);
        Assert.Equal(1, sprite.Color.A);

        using (Pause())
        {
            tween.Play();
            Pass(1000);
            Assert.Equal(1, sprite.Color.A);
        }

        // Only the 100 ms of the fade are left to run here, so the 200 ms delay has already been
        // used up while the tween was held.
        Pass(100);
        Assert.Equal(0, sprite.Color.A);
    }

    [Fact]
    public void A_paused_tween_that_is_restarted_waits_its_delay_and_obeys_the_runs_pause_again()
    {
        var sprite = NewSprite();
        // Without auto-kill the finished tween stays alive, which lets Restart rewind it after the
        // 1200 ms it needs.
        var tween = Tweens.Add(new() { targets = [sprite], delay = 200, alpha = 0 }).SetAutoKill(false);
        Pass(1500);
        tween.Pause();
        tween.Restart();
        Pause().Dispose();
        Pass(200);
        Assert.Equal(1, sprite.Color.A);

        Pass(500);
        // The fade is 500 ms into its 1000 when the run pauses; if the paused second counted,
        // alpha would be 0 instead of 0.5.
        using (Pause()) Pass(1000);
        Assert.Equal(0.5f, sprite.Color.A, 0.001f);
    }

    /// <summary>
    /// Killing the restarted tween during its 200 ms delay must not report a stop, while with no
    /// delay it must. In both rows the restart has put alpha back to 1 and the kill leaves it
    /// there.
    /// </summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(0, true)]
    public void A_restart_keeps_the_handles_pause_and_a_waiting_one_is_called_off_in_place_of_the_stop(float delay, bool stops)
    {
        var (sprite, stopped) = (NewSprite(), false);
        var tween = Tweens.Add(new() { targets = [sprite], delay = delay, duration = 100, alpha = 0, onStop = () => stopped = true })
            .SetAutoKill(false);
        Pass(500);
        tween.Pause();
        tween.Restart();
        Assert.True(tween.IsPaused());

        tween.GetFirstTween().Kill();
        Pass(500);
        Assert.Equal(stops, stopped);
        Assert.Equal(1, sprite.Color.A);
    }

    [Fact]
    public void Callbacks_fire_once_for_the_whole_request()
    {
        var (events, updates) = (new List<string>(), 0);
        var sprite = NewSprite();
        Tweens.Add(new()
        {
            targets = [sprite, sprite.Transform],
            duration = 100,
            scale = 2,
            yoyo = true,
            repeat = 4,
            onStart = () => events.Add("start"),
            onRepeat = () => events.Add("repeat"),
            onComplete = () => events.Add("complete"),
            onStop = () => events.Add("stop"),
        });
        // Two targets share one update per frame: 500 ms at 60 frames a second makes 30 calls, not
        // 60.
        Tweens.Add(new() { targets = [NewSprite(), NewSprite()], duration = 500, alpha = 0, onUpdate = () => updates++ });
        Pass(1000);

        Assert.Equal(["start", "repeat", "repeat", "complete", "stop"], events);
        Assert.Equal(30, updates);
        // The yoyo must finish on a backward leg, which brings the scale back to 1.
        Assert.Equal(Vector2.One, sprite.Transform.LocalScale);
    }
}
