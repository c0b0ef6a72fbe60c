/*
 * Checks small helpers that work beside the frame loop: batched transform updates, list
 * extensions, timers, alpha pulses and the containment of exceptions in collision callbacks. Batch
 * jobs and list helpers are called directly, while the timed and physical ones are set up first
 * and then driven by advancing the game.
 */
namespace Gravelight.Tests;

public class HelperTests : PhysicsFixture
{
    [Fact]
    public void A_batch_of_movements_is_limited_written_back_and_faced()
    {
        Transform[] objects = [new GameObject().Transform, new GameObject().Transform, new GameObject().Transform];
        BodyMovement[] bodies =
        [
            new(new(-5, 0), Vector2.Zero, deltaMax: new(2, 0), deltaZ: 30), new(new(1, 7), Vector2.Zero),
            new(Vector2.One, Vector2.Zero) { enable = false },
        ];
        PostBodyUpdateJob.Run(bodies, objects);

        // The first step of -5 is cut to its limit of 2, the second has no limit, and the disabled
        // third neither moves nor gets a facing. For (1, 7) the larger component decides, and
        // positive Y counts as DOWN.
        Assert.Equal([new(-2, 0), new(1, 7), Vector2.Zero], objects.Select(moved => moved.Position));
        Assert.Equal([Facing.LEFT, Facing.DOWN, Facing.NONE], bodies.Select(body => body.facing));
        Assert.Equal(30, objects[0].LocalAngle);

        PostSpriteOffsetUpdateJob.Run([new(origin: new(.5f), pivot: new(32, 0), rectSize: new(64, 32))], objects);
        // In pixels the offset is 32 - 0.5 * 64 = 0 across and 0 - 0.5 * 32 = -16 up, at 100 to
        // the unit. It replaces the earlier -2 instead of adding to it.
        AssertNear(new(0, -.16f), objects[0].LocalPosition);
    }

    [Fact]
    public void Lists_give_up_their_ends_and_middles()
    {
        List<int> list = [1, 2, 3, 4, 5];
        Assert.Equal([4, 5], list.Between(3));
        // Two items leave the list from index 1, and the result holds the 9 followed by them. That
        // leaves 1, 4, 5, and popping the emptied list yields 0.
        Assert.Equal([9, 2, 3], list.Splice(1, 2, [9]));
        Assert.Equal([5, 4, 1, 0], Enumerable.Range(0, 4).Select(_ => list.Pop()));
    }

    [Fact]
    public void A_real_time_timer_ignores_the_time_scale()
    {
        Time.Scale = .5f;
        var (real, scaled) = (TimerHelper.RegisterMillis(1000, null, useRealTime: true), TimerHelper.RegisterMillis(1000, null));
        // Sixty frames are 1000 ms of real time but 500 ms at half scale.
        Game.Advance(frames: 60);
        Assert.Equal((true, false), (real.IsDone, scaled.IsDone));
    }

    [Fact]
    public void A_pulse_rests_at_its_first_alpha_half_its_rest_before_each_rise_and_after_each_fall()
    {
        var sprite = new GameObject().AddSprite(Picture(4, 4));
        new Lifespan().Pulse(sprite, 0.1f, 0.3f, 1000);
        var elapsedMs = 0f;
        // The samples fit a rise from 50 to 1050 ms, a fall until 2050 and a rest until 2150: at
        // 1150 the fall has taken 0.02 off 0.3, and 2650 is halfway up the second rise.
        foreach (var (atMs, alpha) in new[] { (40f, 0.1f), (550f, 0.2f), (1150f, 0.28f), (2100f, 0.1f), (2650f, 0.2f) })
        {
            Game.Advance(seconds: (atMs - elapsedMs) / 1000);
            elapsedMs = atMs;
            Assert.True(MathF.Abs(sprite.Color.A - alpha) < 0.012f, $"{sprite.Color.A} at {atMs} ms, not {alpha}");
        }
    }

    [Fact]
    public void A_collider_whose_callback_throws_does_not_stop_the_next()
    {
        var (a, b, met) = (Ball(0, 0), Ball(.05f, 0), 0);
        Add.overlap(a, b, On((_, _) => throw new InvalidOperationException()));
        Add.overlap(a, b, On((_, _) => met++));
        Game.Advance(frames: 1);

        Assert.Equal(1, met);
        Assert.Single(Game.Defects);
        Game.Entries.Clear();
    }
}
