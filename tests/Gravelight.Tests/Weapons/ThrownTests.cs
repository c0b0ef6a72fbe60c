/*
 * Checks weapons that throw, drop or roll something, and the props that set off a weapon when
 * broken. Many tests fire a single projectile by hand and place dummies at offsets from the
 * player, so that lost health can be tied to one place and time. Where a test must not be
 * disturbed by the weapon's own firing, the interval is raised to 1e9. Pooled projectiles are
 * checked by firing again and expecting the same object, and Break puts a prop beside the player
 * and destroys it.
 */
namespace Gravelight.Tests.Weapons;

public class ThrownTests
{
    [Theory, InlineData(WeaponType.HOLYWATER), InlineData(WeaponType.BORA)]
    public void A_flask_enters_from_off_screen_and_hurts_only_where_it_burns(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        range.Dummy(0, -1);
        var flask = (FlaskProjectile)weapon.FireOneProjectile(range.Player.position, 0)!;
        Assert.False(Camera.Main!.OrthographicBounds().Contains(flask.position));

        range.Advance(frames: 4);
        var offset = flask.position - range.Player.position;
        // The dummy is put exactly where the flask is in mid-flight. Its full health five frames
        // later shows that passing over does no harm.
        var flownOver = range.Dummy(offset.X, offset.Y);
        range.Advance(frames: 5);
        Assert.Equal(flownOver.MaxHp(), flownOver.Hp);

        range.Game.AdvanceUntil(() => flask.IsBurning, 1);
        offset = flask.position - range.Player.position;
        var burnt = range.Dummy(offset.X, offset.Y);
        range.Advance(seconds: 1.2f);
        // Lost health divided by the power of one hit gives the number of hits, and rounding
        // absorbs small differences. With a power of 10, a loss of 30 counts as 3.
        Assert.Equal(3, MathF.Round((burnt.MaxHp() - burnt.Hp) / weapon.PPower()));
    }

    [Theory, InlineData(WeaponType.HOLYWATER), InlineData(WeaponType.BORA)]
    public void A_flask_keeps_the_places_it_was_given_when_the_view_zooms_out(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = (FlaskWeapon)range.Give(type);
        // Twelve points make one full lap, so a second call returns the same list if the places
        // have not moved. The list is filled at once, which fixes the first lap before the zoom.
        Vector2[] Lap() => [.. Enumerable.Range(0, 12).Select(_ => weapon.GetTargetPoint())];
        var before = Lap();

        Camera.Main!.OrthographicSize *= 2;
        Assert.Equal(before, Lap());
    }

    [Fact]
    public void A_holy_water_patch_turns_while_it_burns_and_goes_at_once_when_it_dies_out_of_view()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.HOLYWATER);
        var flask = (FlaskProjectile)weapon.FireOneProjectile(range.Player.position, 0)!;
        range.Game.AdvanceUntil(() => flask.IsBurning, 1);
        // The angle is read once the flask burns, so the later difference comes from the patch and
        // not from the flight.
        var turned = flask.angle;
        range.Advance(frames: 6);
        Assert.NotEqual(turned, flask.angle);

        range.Game.AdvanceUntil(() => !flask.IsBurning, 10);
        // The player jumps 20 units away just as the burning ends, leaving the patch out of view.
        // It then has three frames to go.
        range.Player.position += new Vector2(20, 0);
        range.Advance(frames: 3);
        Assert.False(flask.IsLive);
    }

    [Fact]
    public void Patches_left_behind_return_to_the_pool()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.BORA);
        for (var second = 0; second < 30; second++)
        {
            range.Player.position += new Vector2(3, 0);
            range.Advance(seconds: 1);
            // The player walks 90 units in all. Patches that stayed live behind would push the
            // count past twice the amount long before the end.
            Assert.InRange(weapon.SpawnedProjectiles.Count, 0, 2 * weapon.PAmount());
        }
    }

    [Fact]
    public void The_sky_strike_hits_twice_and_spares_who_passes_in_between()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.LOOP);
        // Without knockback the dummy stays where it was hit, so the second blow can find it.
        weapon.CurrentWeaponData.knockback = 0;
        range.Dummy(1, 0);
        range.Advance(frames: 2);
        weapon.FireOneProjectile(range.Player.position, 0);
        range.Advance(seconds: 1.2f);
        // At 1.2 seconds exactly one blow has been counted; the second must land before 1.9
        // seconds.
        Assert.Equal(weapon.PPower(), weapon.StatsInflictedDamage);
        range.Advance(seconds: 0.7f);
        Assert.Equal(2 * weapon.PPower(), weapon.StatsInflictedDamage);
        Assert.Empty(weapon.SpawnedProjectiles);
    }

    [Fact]
    public void The_sky_strikes_glow_lies_under_its_target_at_the_depth_of_the_spot_it_struck()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.LOOP);
        weapon.CurrentWeaponData.knockback = 0;
        var target = range.Dummy(0.5f, 1);
        range.Advance(frames: 2);
        var bolt = weapon.FireOneProjectile(range.Player.position, 0)!;
        range.Advance(frames: 1);
        // The target moves after the strike, which separates the place that was struck from the
        // place where the target now stands.
        target.position += new Vector2(0.3f, -0.2f);
        range.Advance(seconds: 0.3f);
        var glows = bolt.GameObject.AllInChildren<SpriteRenderer>().Where(part => part.GameObject.Name == "WhiteDot").ToArray();
        // The order comes from the bolt's height relative to the player, less half the screen
        // height. For a bolt 1 above the player and a height of 600 it is 1 - 300 = -299.
        var ground = Maths.RoundToInt(bolt.position.Y - range.Player.position.Y - range.Run.scene.renderer.height / 2);
        Assert.Equal(2, glows.Length);
        Assert.All(glows, glow => Assert.Equal((true, ground), (glow.Enabled, glow.SortingOrder)));
        // The glow follows the target's picture even though its draw order is still taken from the
        // bolt.
        Assert.All(glows, glow => Assert.Equal(target.EnemyRenderer.Transform.Position, glow.Transform.Position));
    }

    [Fact]
    public void A_tumbling_piece_turns_clockwise_as_it_falls()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.ROBBA);
        var piece = weapon.FireOneProjectile(range.Player.position, 0)!;
        var (angle, height) = (piece.angle, piece.position.Y);
        range.Advance(frames: 6);
        // Clockwise means a falling angle, and the added 360 with the remainder handles the wrap.
        // From 10 to 350 gives 20, which passes; a turn the other way, from 10 to 30, gives 340
        // and fails.
        Assert.InRange((angle - piece.angle + 360) % 360, 1, 180);
        Assert.True(piece.position.Y < height);
    }

    [Theory, InlineData(0, false), InlineData(1, true)]
    public void A_squib_goes_off_by_chance_where_it_comes_to_rest(float chance, bool goesOff)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.CHERRY);
        (weapon.CurrentWeaponData.chance, weapon.CurrentWeaponData.speed) = (chance, 0);
        // With a speed of 0 the squib stays by the player, so the dummy half a unit away is within
        // the blast and the one a full unit away is not.
        var (near, far) = (range.Dummy(0.5f, 0), range.Dummy(-1, 0));
        var squib = weapon.FireOneProjectile(range.Player.position, 0)!;
        range.Game.AdvanceUntil(() => !squib.IsLive, 4);
        Assert.Equal(goesOff, near.Hp < near.MaxHp());
        Assert.Equal(far.MaxHp(), far.Hp);
    }

    [Fact]
    public void A_flower_that_ends_early_explodes_once()
    {
        using var range = new WeaponRange(ArcanaType.T02_TWILIGHT);
        var weapon = range.Give(WeaponType.FLOWER);
        weapon.CurrentWeaponData.interval = 1e9f;
        var flower = weapon.FireOneProjectile(range.Player.position, 0)!;
        // PDuration is in milliseconds. The extra 0.05 seconds carries the flower just past its
        // duration before it is despawned by hand.
        range.Advance(seconds: weapon.PDuration() / 1000 + 0.05f);
        flower.Despawn();
        // Assert.Single shows both that the flower has left the list and that its end made one
        // explosion, not two.
        Assert.IsType<FlareExplosionProjectile>(Assert.Single(weapon.SpawnedProjectiles));
        range.Advance(seconds: 0.55f);
        Assert.Empty(weapon.SpawnedProjectiles);
    }

    [Fact]
    public void A_flower_used_again_takes_up_its_nod_where_it_was()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.FLOWER);
        weapon.CurrentWeaponData.interval = 1e9f;
        var flower = weapon.FireOneProjectile(range.Player.position, 0)!;
        range.Advance(seconds: 0.3f);
        flower.DespawnNow();
        range.Advance(seconds: 0.2f);

        // The check below means something only if the pool hands back the same flower, so that is
        // proved first.
        Assert.Same(flower, weapon.FireOneProjectile(range.Player.position, 0));
        range.Advance(frames: 1);
        var nod = -flower.GameObject.FindChild("fl00")!.Transform.LocalAngle;
        // The bounds work out at -4.5 and 4.5 degrees, around the middle of a swing from -45 to
        // 45. A nod started again at -45 would fall outside.
        Assert.InRange(nod, -45 + 90 * 0.45f, -45 + 90 * 0.55f);
    }

    [Fact]
    public void A_cart_broken_in_view_rolls_right_and_its_weapon_goes_five_seconds_after_the_last()
    {
        using var range = new WeaponRange();
        // The cart weapon is held as a hidden one, so the search must include those. Null means
        // that the player does not have it.
        Weapon? Held() => range.Player.WeaponsManager.GetWeaponByType(WeaponType.CART, searchHidden: true);
        // Twenty units to the side is out of view, where breaking a cart must not bring the
        // weapon.
        Break(range, PropType.CART, 20, 0);
        Assert.Null(Held());

        // The second round shows that the weapon can come back after it has been removed.
        for (var use = 0; use < 2; use++)
        {
            var (ahead, behind) = (range.Dummy(1, 1.1f), range.Dummy(-2.5f, 1.1f));
            Break(range, PropType.CART, -1, 1);
            range.Advance(seconds: 3);
            Assert.True(ahead.Hp < ahead.MaxHp() && behind.Hp == behind.MaxHp());
            Break(range, PropType.CART, -1, -1);
            // This is 7.5 seconds after the first cart but 4.5 after the second. The weapon is
            // still held, so the five seconds run from the last one; one second later they are
            // over.
            range.Advance(seconds: 4.5f);
            Assert.NotNull(Held());
            range.Advance(seconds: 1);
            Assert.Null(Held());
        }
    }

    [Fact]
    public void A_broken_window_lights_a_column()
    {
        using var range = new WeaponRange();
        var weapon = range.Run.AddHiddenWeapon(WeaponType.WINDOW)!;
        // One dummy stands just below the window that will break in view, the other a unit to its
        // left and outside the column.
        var (inside, beside) = (range.Dummy(2, -0.8f), range.Dummy(1, 0));
        Break(range, PropType.WINDOW, 20, 0);
        Assert.Empty(weapon.SpawnedProjectiles);
        Break(range, PropType.WINDOW, 2, 0);
        range.Advance(seconds: 1);
        Assert.True(inside.Hp < inside.MaxHp() && beside.Hp == beside.MaxHp());
        // The total equals one hit, so the column must not strike the same enemy again during the
        // second it is given.
        Assert.Equal(weapon.PPower(), weapon.StatsInflictedDamage);
        Assert.Empty(weapon.SpawnedProjectiles);
    }

    [Fact]
    public void The_barrow_crosses_the_view_once_for_each_bounce_as_it_is_drawn()
    {
        using var range = new WeaponRange(ArcanaType.T11_PEARLS);
        var weapon = range.Give(WeaponType.CART2);
        weapon.CurrentWeaponData.interval = 1e9f;
        weapon.Fire();
        var barrow = Assert.Single(weapon.SpawnedProjectiles);
        var (turns, way, mirrored) = (0, MathF.Sign(barrow.Velocity.X), false);
        range.Game.AdvanceUntil(() =>
        {
            // A turn is counted when the velocity points against the last known way. A velocity of
            // zero gives a product of zero and is not taken for a turn.
            if (barrow.Velocity.X * way < 0) (turns, way) = (turns + 1, -way);
            // Gathered at each check, so a single mirrored frame anywhere on the way is enough to
            // fail the test.
            mirrored |= barrow.Rend.FlipX;
            return !barrow.IsLive;
        }, 40);
        // This arcana adds three crossings, and turns are one fewer than crossings. An amount of 1
        // gives 4 crossings and so 3 turns.
        Assert.Equal(weapon.PAmount() + 3 - 1, turns);
        Assert.False(mirrored);
    }

    [Theory, InlineData(-5), InlineData(1)]
    public void A_barrow_with_no_bounce_to_spare_overturns_at_the_first_edge_and_its_end_spares_the_next(int amount)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.CART2);
        (weapon.CurrentWeaponData.interval, weapon.CurrentWeaponData.amount) = (1e9f, amount);
        var barrow = weapon.FireOneProjectile(range.Player.position, 0)!;
        // A velocity of exactly zero marks the overturning, which both an amount of -5 and an
        // amount of 1 must reach at the first edge.
        range.Game.AdvanceUntil(() => barrow.Velocity == Vector2.Zero, 10);
        range.Advance(seconds: 0.3f);
        // The barrow is ended by hand 0.3 seconds after it stops, while the close of its first use
        // may still be pending.
        barrow.Despawn();

        Assert.Same(barrow, weapon.FireOneProjectile(range.Player.position, 0));
        // Together with the 0.3 seconds before, this makes 0.75 since the overturning. An ending
        // left over from the first use within that time would take the reused barrow with it.
        range.Advance(seconds: 0.45f);
        Assert.True(barrow.IsLive);
    }

    /// <summary>
    /// Makes the prop at an offset from the player, so the caller decides whether it is in view,
    /// and deals its full health in one blow so that it breaks at once.
    /// </summary>
    internal static void Break(WeaponRange range, PropType type, float x, float y)
    {
        var prop = range.Run.Stage.MakeDestructible(type, range.Player.position + new Vector2(x, y))!;
        prop.GetDamaged(prop.MaxHp());
    }
}
