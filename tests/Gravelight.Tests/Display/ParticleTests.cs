/*
 * Checks how a ParticleSystemConfig becomes emission, motion, collision walls and lifetimes, and
 * how effects take their place in a canvas. Most tests build an emitter under Root, or through a
 * ParticleEmitterManager for page emitters and gravity wells, then emit by hand or by running time
 * and read the particles directly. Speeds and gravity in the config are in hundredths of a world
 * unit, so a speed of 100 gives a velocity of length 1. Directions in the config run clockwise,
 * while world Y points up.
 */
namespace Gravelight.Tests;

public sealed class ParticleTests : DisplayFixture
{
    ParticleSystem Emitter(ParticleSystemConfig config) => ParticleSystemGenerator.GenerateParticleSystem(config, Root.Transform);

    [Fact]
    public void In_a_canvas_effects_that_meet_are_drawn_by_sorting_order_and_each_widget_keeps_its_place()
    {
        var canvas = new GameObject("Canvas").Add(new Canvas());
        Sprite[] pictures = [Blank("higher"), Blank("lower"), Blank("panel"), Blank("after the panel")];
        void Effect(Sprite picture, int order) =>
            new GameObject(picture.Name, canvas.Transform) { Layer = Canvas.Layer }.AddSprite(picture).SortingOrder = order;

        // Sorting order counts only among effects with no widget between them. Orders 2 and 1 swap
        // places, but -5 comes after the panel in the hierarchy and so is still drawn after it.
        Effect(pictures[0], 2);
        Effect(pictures[1], 1);
        canvas.Child(new Image { Sprite = pictures[2] }).Size(100, 100);
        Effect(pictures[3], -5);
        Host.Advance(frames: 1);

        // Only batches that use one of the test's own textures are compared, so other drawing in
        // the frame cannot disturb the order.
        var drawn = Drawing.Build().Batches.ToArray().Select(batch => batch.State.Texture)
            .Where(texture => pictures.Any(picture => picture.Texture == texture));
        Assert.Equal(new[] { 1, 0, 2, 3 }.Select(i => pictures[i].Texture), drawn);
    }

    [Fact]
    public void A_default_emitter_waits_at_the_origin_then_bursts_a_hundred_times_a_second()
    {
        Root.Transform.Position = new(5, 5);
        var system = Emitter(new());
        Pass(500);
        // The emitter sits at the world origin although its parent is at (5, 5), and with no live
        // particle the remaining lifetime reads float.MinValue, not 0.
        Assert.Equal((Vector2.Zero, 0, float.MinValue),
            (system.Transform.Position, system.ParticleCount, system.GetRemainingLifetime()));
        Assert.Equal(new FloatRange(0, 1), system.SizeX);

        system.Start();
        Pass(500);
        // Half a second at a hundred a second gives 50, and one more is allowed for a burst that
        // falls on the boundary.
        Assert.InRange(system.ParticleCount, 50, 51);
        system.StopEmitting();
        Pass(250);
        // The youngest particle decides the result: it was emitted just before the stop with one
        // second to live, and 250 ms have passed.
        Assert.Equal(0.75f, system.GetRemainingLifetime(), 0.001f);
    }

    /// <summary>
    /// Bursts fall at 0, 100 and 200 ms, so 250 ms yields three of the new size 10, even where the
    /// configured quantity was 0. A null quantity has no burst for SetQuantity to change, so
    /// nothing is emitted.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(0, 30)]
    [InlineData(null, 0)]
    public void A_new_quantity_changes_a_burst_that_exists_and_gives_none_to_an_emitter_at_a_rate(int? bursts, int emitted)
    {
        var system = Emitter(new() { _quantity = bursts, _frequency = 100 }).SetQuantity(10).Start();
        Pass(250);
        Assert.Equal(emitted, system.ParticleCount);
    }

    /// <summary>
    /// The arc from 90 to 450 is cut into equal steps, and particle i of a burst takes step i *
    /// steps / burstSize, rounded down. With 2 particles over 4 steps of 90 degrees these are steps
    /// 0 and 2, so 90 and 270; with 8 over 4, each step is used twice.
    /// </summary>
    [Theory]
    [InlineData(4, 4, new[] { 90, 180, 270, 0 })]
    [InlineData(2, 4, new[] { 90, 270 })]
    [InlineData(3, 4, new[] { 90, 180, 270 })]
    [InlineData(1, 16, new[] { 90 })]
    [InlineData(8, 4, new[] { 90, 90, 180, 180, 270, 270, 0, 0 })]
    public void Angles_run_clockwise_and_steps_spread_every_burst_over_the_same_places_from_the_arc_s_start(
        int burstSize, int steps, int[] degrees)
    {
        var system = Emitter(new() { _angle = (90, 450), _angleSteps = steps, _speed = 100 });
        system.EmitParticleAt(0, 0, burstSize);
        // The second burst must start again at the beginning of the arc instead of carrying on
        // from the last step.
        system.EmitParticleAt(0, 0, burstSize);
        for (var i = 0; i < 2 * burstSize; i++)
        {
            // The sign flips because Cos and Sin measure anticlockwise: 90 degrees in the config
            // points straight down.
            var clockwise = -degrees[i % burstSize] * Maths.Deg2Rad;
            AssertNear(new(MathF.Cos(clockwise), MathF.Sin(clockwise)), system.Particles[i].Velocity);
        }
    }

    [Fact]
    public void A_line_zone_emits_to_the_left_and_a_rim_zone_on_its_rim()
    {
        // The line's ends are in world units while the circle's radius is in hundredths, so 16
        // becomes 0.16.
        var line = Emitter(new() { _speed = 200, _emitZone = new(new Line(0, -0.32f, 0, 0.32f)) });
        var rim = Emitter(new() { _emitZone = new(new Circle(0, 0, 16), EmitZoneType.Edge, 48) });
        line.EmitParticleAt(1, 0, 50);
        rim.EmitParticleAt(0, 0, 48);

        Assert.All(line.Particles.ToArray(), spark => AssertNear(new(-2, 0), spark.Velocity));
        // The highest of 50 particles must come near the upper end at 0.32 without passing it,
        // which shows that the line is used over its length.
        Assert.InRange(line.Particles.ToArray().Max(spark => spark.Position.Y), 0.25f, 0.32f);
        Assert.All(rim.Particles.ToArray(), spark => Assert.Equal(0.16f, spark.Position.Length(), 0.001f));
        // 48 particles over 48 steps must each get a place of their own on the rim.
        Assert.Equal(48, rim.Particles.ToArray().DistinctBy(spark => spark.Position).Count());
    }

    [Fact]
    public void Blood_rises_falls_and_bounces_on_its_floor()
    {
        var blood = Emitter(new()
        {
            _angle = (270, 270), _speed = 120, _gravity = 300, _lifespan = 2000, _bounce = 0.5f,
            _bounds = new(0, -2, 0, 1), _collideBottom = true,
        });
        blood.Emit(1);
        var heights = Enumerable.Range(0, 110).Select(_ => Height()).ToArray();

        // The peak is speed squared over twice gravity, 1.2 * 1.2 / (2 * 3) = 0.24, and the floor
        // lies at -0.02.
        Assert.Equal(0.24f, heights.Max(), 0.01f);
        Assert.Equal(-0.02f, heights.Min(), 0.0001f);
        // The first landing comes at about frame 49, so the slice holds only what follows it. Half
        // the speed gives a quarter of the 0.26 drop, 0.065 above the floor, which is a height of
        // 0.045.
        Assert.Equal(0.045f, heights[55..].Max(), 0.015f);

        float Height()
        {
            Host.Advance(frames: 1);
            return blood.Particles[0].Position.Y;
        }
    }

    [Fact]
    public void A_pages_emitter_follows_the_scale_of_the_panel_it_stands_on_but_a_fields_keeps_its_own()
    {
        var config = new ParticleSystemConfig { _speed = 100, _angle = 0 };
        var panel = new GameObject("Canvas").Add(new Canvas()).Box("Panel");
        panel.Transform.LocalScale = new(.5f);
        var page = panel.GameObject.Add<ParticleEmitterManager>().CreateUIEmitter(config);
        var shot = Root.Child("Shot");
        shot.Transform.LocalScale = new(.5f);
        var field = ParticleSystemGenerator.GenerateParticleSystem(config, shot.Transform);
        Host.Advance(frames: 1);
        page.Emit(1);
        field.Emit(1);
        // The page's velocity shrinks with the panel's scale of 0.5, whereas the field emitter
        // ignores the same scale on its parent and keeps the full speed of 1.
        AssertNear(new(1.6f * .5f, 0), page.Particles[0].Velocity);
        AssertNear(new(1, 0), field.Particles[0].Velocity);
    }

    [Fact]
    public void Walls_are_replaced_not_added()
    {
        var config = new ParticleSystemConfig { _boundsWorld = new(0, 0, 4, 2), _collideTop = true, _collideLeft = true };
        var system = Emitter(config);
        system.SetCollisionBoundsWorld(config);
        config._collideTop = false;
        system.SetCollisionBoundsWorld(config);
        // A single child proves that walls from the earlier calls are gone. The one left is the
        // left wall, centred on its edge: x is 0 and y is half the height of 2.
        Assert.Equal(new Vector2(0, 1), Assert.Single(system.Transform.Children).Position);
    }

    [Fact]
    public void A_well_pulls_the_managers_particles_and_can_be_replaced_only_once_destroyed()
    {
        var manager = Root.Add<ParticleEmitterManager>();
        var well = manager.CreateGravityWell(new() { _x = 3, _power = 1, _gravity = 150 })!;
        var sparks = manager.CreateEmitter(new());
        manager.EmitParticleAt(0, 0);
        Host.Advance(frames: 1);
        AssertNear(new(0.028f, 0), sparks.Particles[0].Velocity);

        // While a well lives, a second request returns null and logs a fault instead of replacing
        // it.
        Assert.Null(manager.CreateGravityWell(new()));
        Assert.Equal(["Gravity well already exists, please remove current before adding another."], TakeFaults());
        well.GameObject.DestroyNow();
        Assert.NotNull(manager.CreateGravityWell(new()));
    }

    [Fact]
    public void The_pause_freezes_the_fields_particles_and_trails_but_not_a_pages()
    {
        var field = Emitter(new());
        var page = Root.Add<ParticleEmitterManager>().CreateUIEmitter(new());
        var trail = Root.Child("Trail").AddTrail(seconds: 0.5f, width: 0.1f);
        trail.Transform.TweenX(3, 0.2f).Linear();
        Pass(200);
        var points = trail.PointCount;
        field.Emit(1);
        page.Emit(1);

        // The page's particle uses up its one second during these three, while the field's keeps
        // all of its lifetime and loses only the 200 ms that follow, leaving 0.8.
        using (Pause()) Pass(3000);
        Pass(200);
        Assert.Equal((1, 0, points), (field.ParticleCount, page.ParticleCount, trail.PointCount));
        Assert.Equal(0.8f, field.GetRemainingLifetime(), 0.001f);
        // The trail stopped moving at 200 ms of unpaused time and 800 have now passed, so even its
        // last laid points are older than their 0.5 seconds.
        Pass(400);
        Assert.InRange(trail.PointCount, 0, 1);
    }
}
