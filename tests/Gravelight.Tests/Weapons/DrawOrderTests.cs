/*
 * Checks the sorting orders, facing and colours that weapons give to their sprites, particles and
 * trails. Each test sends a shot or a burst, lets a frame or more pass so that the renderers
 * settle, and compares them with values worked out from the camera's view and the player's depth.
 * World heights are multiplied by 100 to become sorting orders, and a higher order is drawn later.
 * Pooled bursts are used twice to see what one use hands on to the next.
 */
namespace Gravelight.Tests.Weapons;

public class DrawOrderTests
{
    /// <summary>
    /// Asks the camera anew on each read, so a test that resizes the view gets the new height from
    /// then on.
    /// </summary>
    static float ViewHeight => Camera.Main!.OrthographicBounds().Height;

    [Theory]
    [InlineData(WeaponType.TRIASSO1)]
    [InlineData(WeaponType.VICTORY)]
    [InlineData(WeaponType.VENTO2)]
    [InlineData(WeaponType.VAMPIRICA)]
    public void Each_part_of_a_shot_is_drawn_at_its_own_depth(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type, level: 8);
        // Keeps the weapon's own timer from adding shots, since the last projectile in the list is
        // taken to be the one sent here.
        weapon.CurrentWeaponData.interval = 1e9f;
        range.Dummy(0.4f, 0);
        weapon.FireOneProjectile(range.Player.position, 0, range.Run.Stage.SpawnedEnemies[0].Transform);
        range.Advance(frames: 1);

        var orders = new List<(string Part, int Actual, int Expected)>();
        // Reads the orders at the moment of the call, as AddRange runs the query at once. A case
        // can therefore record one part, advance time, and record another.
        void Expect(string part, IEnumerable<Renderer> renderers, float expected) =>
            orders.AddRange(renderers.Select(r => (part, r.SortingOrder, Maths.RoundToInt(expected))));

        var shot = weapon.SpawnedProjectiles[^1];
        switch (type)
        {
            case WeaponType.TRIASSO1:
                Expect("glints", shot.GameObject.AllInChildren<ParticleSystem>(), -100);
                break;
            case WeaponType.VICTORY:
                Expect("cut", [shot.Rend], Screen.Height);
                // The cut was recorded before this wait, after which the sparks are looked up.
                range.Advance(seconds: 0.3f);
                Expect("sparks", shot.GameObject.AllInChildren<ParticleSystem>(), 0);
                break;
            case WeaponType.VENTO2:
                var flower = weapon.SpawnedProjectiles.OfType<Vento2ExtraProjectile>().Single();
                // With a view 4 high and a player depth of 0.1, this comes to (2 + 0.1) * 100 =
                // 210.
                Expect("flower", [flower.Rend], (ViewHeight / 2 + range.Player.Depth) * 100);
                // The first renderer found is the flower's own, so it is skipped to leave the
                // ghosts.
                Expect("flower's ghosts", flower.Rend.GameObject.AllInChildren<SpriteRenderer>().Skip(1), -1);
                var petal = weapon.SpawnedProjectiles.OfType<Vento2Projectile>().Single();
                Expect("petal's ghosts", petal.Rend.GameObject.AllInChildren<SpriteRenderer>().Skip(1), 0);
                break;
            case WeaponType.VAMPIRICA:
                Expect("lash", [shot.Rend], (ViewHeight / 2 + range.Player.Depth) * 100);
                Expect("lash's ghosts", shot.Rend.GameObject.AllInChildren<SpriteRenderer>().Skip(1), 0);
                break;
        }
        // Assert.All passes on an empty list, so a shot without the expected renderers would
        // otherwise go unnoticed.
        Assert.NotEmpty(orders);
        Assert.All(orders, order => Assert.Equal((order.Part, order.Expected), (order.Part, order.Actual)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_flower_s_ghosts_face_the_character_while_the_flower_itself_is_not_turned(bool facingLeft)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.VENTO2, level: 8);
        weapon.CurrentWeaponData.interval = 1e9f;
        range.Player.IsFlipped = facingLeft;
        weapon.FireOneProjectile(range.Player.position, 0, null);
        range.Advance(frames: 1);

        var flower = weapon.SpawnedProjectiles.OfType<Vento2ExtraProjectile>().Single();
        Assert.False(flower.Rend.FlipX);
        Assert.All(flower.Rend.GameObject.AllInChildren<SpriteRenderer>().Skip(1), ghost => Assert.Equal(facingLeft, ghost.FlipX));
    }

    /// <summary>
    /// The factor sets how much half the view weighs: in a view 4 high it adds 2 to the order of
    /// TRAPANO's trail but 200 to that of TRAPANO2.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.TRAPANO, 1)]
    [InlineData(WeaponType.TRAPANO2, 100)]
    public void A_flung_drill_draws_its_trail_half_a_view_forward(WeaponType type, float halfViewFactor)
    {
        using var range = new WeaponRange();
        var (_, drill) = range.PlantDrillWhileWalking(type);
        range.Advance(seconds: 0.3f);
        // Letting go of the key stops the walk, and that is what flings the drill.
        Input.SetKey(Key.Right, false);
        range.Game.AdvanceUntil(() => drill.IsFlung, 0.2f);
        range.Advance(frames: 1);

        var rise = drill.position.Y - range.Player.position.Y;
        var expected = rise * 100 + ViewHeight / 2 * halfViewFactor;
        Assert.All(drill.GameObject.AllInChildren<TrailRenderer>(),
            trail => Assert.InRange(trail.SortingOrder, expected - 1, expected + 1));
    }

    [Theory, InlineData(WeaponType.TRAPANO), InlineData(WeaponType.TRAPANO2)]
    public void A_planted_drill_lays_its_glow_under_the_view_rounded_to_the_nearest_order(WeaponType type)
    {
        using var range = new WeaponRange();
        // A view 4.275 tall: rounding down would give -5.
        Camera.Main!.OrthographicSize *= 4.275f / ViewHeight;
        var (_, drill) = range.PlantDrillWhileWalking(type);
        range.Advance(frames: 1);

        var glow = drill.GameObject.AllInChildren<SpriteRenderer>().Single(r => r.GameObject.Name == "WhiteDot");
        // Both orders are the view's height with its sign turned, -4.275, rounded to the nearest
        // whole number.
        Assert.Equal((-4, -4), (drill.Rend.SortingOrder, glow.SortingOrder));
    }

    [Fact]
    public void A_burst_takes_up_its_colours_where_its_last_use_left_them()
    {
        using var range = new WeaponRange();
        var wind = range.Give(WeaponType.VENTO2);
        wind.CurrentWeaponData.interval = 1e9f;
        var tints = new List<(Projectile Burst, Color Tint)>();
        for (var burst = 0; burst < 2; burst++)
        {
            wind.SpawnExplosionAt(range.Player.position);
            var last = wind.SpawnedProjectiles.OfType<Vento2ExploProjectile>().Single();
            tints.Add((last, last.Rend.Color));
            // Long enough for the burst to end and return to its pool, so that the next round gets
            // the same object. The tint is read before this wait, at the very start of each use.
            range.Advance(seconds: 1.2f);
        }

        Assert.Same(tints[0].Burst, tints[1].Burst);
        Assert.Equal(new uint[] { 0xff00ff, 0x660066 }, tints.Select(t => t.Tint.ToRgb()));
    }

    [Fact]
    public void A_reused_burst_lays_its_leaves_under_the_view_it_opens_in()
    {
        using var range = new WeaponRange();
        var wind = range.Give(WeaponType.VENTO2);
        wind.CurrentWeaponData.interval = 1e9f;
        wind.SpawnExplosionAt(range.Player.position);
        var first = wind.SpawnedProjectiles.OfType<Vento2ExploProjectile>().Single();
        range.Advance(seconds: 1.2f);

        // Widening the view between two uses tells a fresh calculation from a remembered one:
        // going from 4 high to 8, the expected order moves from -300 to -700.
        Camera.Main!.OrthographicSize *= 2;
        wind.SpawnExplosionAt(range.Player.position);
        var burst = wind.SpawnedProjectiles.OfType<Vento2ExploProjectile>().Single();
        Assert.Same(first, burst);
        Assert.All(burst.GameObject.AllInChildren<ParticleSystem>(),
            leaves => Assert.Equal(Maths.RoundToInt((1 - ViewHeight) * 100), leaves.SortingOrder));
    }
}
