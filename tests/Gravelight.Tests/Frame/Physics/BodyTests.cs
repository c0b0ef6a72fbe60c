/*
 * Checks single bodies: how their shape follows the picture, scale and origin, how motion
 * integrates, and how world edges, fixed steps, reuse and parenting affect them. Each test builds
 * sprites through the fixture, lets the world step and compares positions in world units, where
 * 100 pixels make one unit and Y points up. Origins and circle offsets count from the top-left of
 * the picture, whereas body.position is the lower-left corner, so expected values often flip Y.
 */
namespace Gravelight.Tests;

public class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(1, 0.5f, 0.5f, true)]
    [InlineData(2, 0.5f, 0.5f, true)]
    [InlineData(2, 0.25f, 0, true)]
    [InlineData(2, 0.25f, 1, false)]
    public void A_body_covers_its_picture_at_any_scale_and_origin(float scale, float originX, float originY, bool onChild)
    {
        var holder = new GameObject();
        holder.Transform.Position = new(3, 4);
        var renderer = (onChild ? holder.Child("Picture") : holder).AddSprite(Picture(64, 32, pivot: new(0.5f, 0)));
        var sprite = Add.existing(holder.Add<ArcadeSprite>()).setScale(scale).setOrigin(originX, originY);
        Game.Advance(frames: 1);

        AssertNear(new(3, 4), sprite.position);
        // With scale 2 and origin (0.25, 0) the lower-left corner is (3 - 0.32, 4 - 0.64) = (2.68,
        // 3.36). The picture's own pivot must have no influence.
        AssertNear(new Vector2(3, 4) + new Vector2(-originX * 0.64f, (originY - 1) * 0.32f) * scale, renderer.Bounds.Min);
        AssertNear(renderer.Bounds.Min, sprite.body.position);
        AssertNear(renderer.Bounds.Size, sprite.body.size);
    }

    [Fact]
    public void A_circle_is_placed_from_the_frames_top_left_and_keeps_its_offset()
    {
        var sprite = Box(0, 0, pixels: 32).setScale(2);
        sprite.body.setCircle(9, 6, 16).setCircle(8);
        Game.Advance(frames: 1);

        // The second setCircle keeps the offset (6, 16), so the centre is 14 pixels right of and
        // 24 below the top-left. Doubled by the scale, that is (-0.32 + 0.28, 0.32 - 0.48).
        AssertNear(new(-0.04f, -0.16f), sprite.body.center);
        Assert.True(sprite.body.hitTest(0.11f, -0.16f));
        // This point is about 0.21 from the centre, outside the radius of 0.16 though inside the
        // square around the circle.
        Assert.False(sprite.body.hitTest(-0.19f, -0.31f));
    }

    [Fact]
    public void Debug_drawing_outlines_each_body_afresh_every_frame()
    {
        ArcadePhysics.Instance.GameObject.Get<ArcadePhysicsRunner>().DrawDebug = true;
        Ball(1, 1).setScale(2);
        Game.Advance(frames: 3);

        // The radius is 10 pixels at scale 2, so 0.2. A circle is 32 lines, and after three frames
        // there must still be 32, not 96.
        Assert.Equal(32, GVLDebug.Lines.Count(line => MathUtils.FuzzyEqual(Vector2.Distance(line.From, Vector2.One), 0.2f)));
    }

    [Fact]
    public void A_small_box_has_a_true_centre_and_a_scale_of_zero_is_harmless()
    {
        var sprite = Box(0, 0);
        var body = sprite.body.setSize(32, 32);
        AssertNear(new(0.16f), body.center - body.position);

        // A scale of zero cannot be divided by; a NaN in the centre would fail the check below,
        // because NaN compares false.
        sprite.setScale(0).body.setCircle(1, 0, 0, worldSpace: true);
        Game.Advance(frames: 1);
        AssertNear(Vector2.Zero, body.center);
    }

    [Fact]
    public void A_bouncing_shot_rebounds_at_the_edge_of_the_view_and_says_which()
    {
        List<(bool Up, bool Down, bool Left, bool Right)> bounces = [];
        World.setBounds(-1, -1, 2, 2).WorldBounds += (_, up, down, left, right) => bounces.Add((up, down, left, right));
        var shot = Ball(0, 0).setVelocity(2, -1).setCollideWorldBounds(true, 1, 1);
        shot.body.onWorldBounds = true;
        var silent = Ball(0, 0).setVelocity(-5, 0).setCollideWorldBounds(true);
        Game.Advance(seconds: 1);

        // With a radius of 0.1 the shot meets the right edge at 0.45 s and the one at Y = -1 at
        // 0.9 s. The flag called up stands for the edge with the smallest Y.
        Assert.Equal([(false, false, false, true), (true, false, false, false)], bounces);
        Assert.Equal(new Vector2(-2, 1), shot.body.velocity);
        // Without a bounce the ball rests against the edge at -1 + 0.1, and with onWorldBounds
        // left unset it adds nothing to the list.
        AssertNear(new(-0.9f, 0), silent.position);
    }

    [Fact]
    public void Gravity_drag_damping_speed_limit_and_spin_integrate()
    {
        var falling = Ball(0, 0).DynamicBody.setGravityY(-3).setAccelerationX(2);
        var braking = Ball(0, 0).DynamicBody.setVelocity(-1, 3).setDrag(2, 2);
        var damped = Ball(0, 0).DynamicBody.setVelocityX(4).setDragX(0.25f).setDamping(true);
        var limited = Ball(0, 0).DynamicBody.setVelocity(30, 40).setMaxSpeed(5);
        var spinning = Ball(0, 0);
        spinning.DynamicBody.setAngularVelocity(5000);
        Game.Advance(seconds: 1);

        AssertNear(new(2, -3), falling.velocity);
        // Linear drag takes 2 off each axis in a second and stops at zero, so the X speed of -1
        // does not turn positive.
        AssertNear(new(0, 1), braking.velocity, within: 0.01f);
        // Under damping the drag is the share of speed left after one second: 4 * 0.25 = 1.
        AssertNear(new(1, 0), damped.velocity);
        AssertNear(new(3, 4), limited.velocity);
        // The spin of 5000 is held to 1000 degrees a second although no limit is set here, and the
        // angle is not wrapped at 360.
        Assert.Equal(1000, spinning.angle, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 1)]
    public void A_long_frame_is_one_step_unless_the_step_is_fixed(bool fixedStep, double timeScale, int expectedSteps)
    {
        new GameObject().Add(new ArcadePhysics { config = new() { fixedStep = fixedStep, timeScale = timeScale } });
        var ball = Ball(0, 0).setVelocity(60, 0);
        var steps = 0;
        World.WorldStep += _ => steps++;
        World.update(0.051f);
        World.postUpdate();

        // The frame is 3.06 steps long, which gives three fixed steps. A time scale of 2 makes
        // steps rarer, 1.53 and so one, but each still moves the ball a full unit.
        Assert.Equal(expectedSteps, steps);
        AssertNear(new(fixedStep ? steps : 3.06f, 0), ball.position);
    }

    [Fact]
    public void A_destroyed_body_is_reused_only_once_its_owner_has_let_go_of_it()
    {
        ArcadeSprite forgetful = Ball(0, 0).setOrigin(0), clinging = Ball(0, 0);
        var released = forgetful.body;
        // Destroying is half of a release; the owner must also drop its reference. Only forgetful
        // does both, so its body can be handed out after the next frame while clinging's cannot.
        released.destroy();
        forgetful.body = null;
        clinging.body.destroy();
        Game.Advance(frames: 1);

        Assert.Same(released, Box(5, 5).body);
        // The reused body was a circle, and that must not carry over to the new box.
        Assert.False(released.isCircle);
        Assert.NotSame(clinging.body, Box(5, 5).body);

        Add.existing(clinging).setVelocity(60, 0);
        Game.Advance(frames: 1);
        AssertNear(new(1, 0), clinging.position);
    }

    [Fact]
    public void A_childs_body_follows_its_parent()
    {
        ArcadeSprite player = Ball(0, 0).setVelocity(1, 0), magnet = Ball(0, 0);
        magnet.Transform.SetParent(player.Transform);
        Game.Advance(seconds: 1);

        AssertNear(new(1, 0), magnet.position);
        // The body may trail its transform by one step, 1/60 or about 0.017.
        AssertNear(new(1, 0), magnet.body.center, within: 0.02f);
    }
}
