/*
 * Checks single projectiles from many weapons: how they start, fly, meet walls and enemies, look,
 * end and get reused. Tests mostly call FireOneProjectile themselves with a chosen index, which
 * decides a shot's place in its volley. Many call Timers.CancelAll first, to silence the weapon's
 * own firing; it has to come before the shot, whose expiry would be cancelled too. Ended shots go
 * back to a pool, so several tests fire again and look for state kept or wrongly carried over.
 * Randomness is tested by seeding Rng again or by collecting many samples.
 */
namespace Gravelight.Tests.Weapons;

public class ProjectileTests
{
    [Theory]
    [InlineData(1), InlineData(3)]
    public void A_shot_hurts_only_as_many_of_a_clump_as_it_pierces(int pierce)
    {
        using var range = new WeaponRange();
        // All six stand on the same spot, so the enlarged shot touches them together and only its
        // piercing limits how many it hurts.
        var clump = Enumerable.Range(0, 6).Select(_ => range.Dummy(1.5f, 0)).ToArray();
        var knife = range.Give(WeaponType.KNIFE);
        range.Advance(frames: 1);
        knife.Penetrating = pierce;
        // Starts 0.12 below the body's centre, which makes up for the lift that a knife gets as it
        // is placed.
        var shot = knife.FireOneProjectile(clump[0].body.center - new Vector2(0, 0.12f), 0)!.setScale(8);
        range.Advance(frames: 5);
        Assert.Equal(pierce, clump.Count(enemy => enemy.Hp < enemy.MaxHp()));
        Assert.False(shot.active);
    }

    [Theory]
    [InlineData(WeaponType.KNIFE, 0.4f, -0.4f, 0.12f, true)]
    [InlineData(WeaponType.CROSS, 0.19999999f * 2, -0.19999999f * 2, 0, true)]
    [InlineData(WeaponType.HEAVENSWORD, 0.2f * 2, -0.2f * 2, 0, true)]
    [InlineData(WeaponType.MAGIC_MISSILE, 0.1f * 2, 0.1f * 2, 0, false)]
    public void A_later_shot_of_a_volley_is_scattered_as_its_kind_draws_it(
        WeaponType type, float width, float height, float lift, bool byArea)
    {
        const int Seed = 11, Index = 2;
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        range.Advance(frames: 1);
        var start = weapon.PlayerPos;
        Rng.Seed(Seed);
        var moved = weapon.FireOneProjectile(start, Index)!.position - start;

        Rng.Seed(Seed);
        // Replays the same random numbers and tries each neighbouring pair, so the test doesn't
        // depend on how many draws come before the scatter. For a knife at area 1, draws of 0.75
        // and 0.25 give (0.1, 0.1), and the lift makes it (0.1, 0.22).
        var draws = Enumerable.Range(0, 8).Select(_ => Rng.Value).ToArray();
        var sides = new Vector2(width, height) * (byArea ? weapon.PArea() : 1);
        var scatters = draws.Zip(draws.Skip(1), (r1, r2) => new Vector2(0, lift) + new Vector2(r1 - 0.5f, r2 - 0.5f) * sides);
        Assert.Contains(scatters, scatter => Vector2.Distance(scatter, moved) < 1e-5f);
    }

    [Fact]
    public void A_weapon_brings_its_shots_with_it_and_makes_none_as_it_fires()
    {
        const int Ready = 50;
        using var range = new WeaponRange();
        range.Crowd();
        range.Give(WeaponType.KNIFE, level: 8);
        int Knives() => SceneLoader.Active.All<KnifeProjectile>().Count;
        // The count is taken before any time passes and again after five seconds of firing, so the
        // shots have to come out of the ready stock.
        Assert.Equal(Ready, Knives());
        range.Advance(seconds: 5);
        Assert.Equal(Ready, Knives());
    }

    [Fact]
    public void An_expiry_from_an_earlier_flight_does_not_cut_the_next_one_short()
    {
        using var range = new WeaponRange();
        var diamond = range.Give(WeaponType.DIAMOND);
        Timers.CancelAll();
        var seconds = diamond.PDuration() / 1000;
        var marble = diamond.FireOneProjectile(diamond.PlayerPos, 0)!;
        range.Advance(seconds: seconds / 2);
        // Ended by hand halfway, leaving the first flight's expiry still to come. With a duration
        // of 4 s, the marble flies again at 2 s, the old expiry falls at 4 s, and the new flight
        // must last until 6 s.
        marble.Despawn();

        Assert.Same(marble, diamond.FireOneProjectile(diamond.PlayerPos, 0));
        range.Advance(seconds: seconds - 0.1f);
        Assert.True(marble.IsLive);
        range.Advance(seconds: 0.3f);
        Assert.False(marble.IsLive);
    }

    [Fact]
    public void A_triace_shot_keeps_one_colour_of_three_for_its_life_and_its_dot_draws_nothing()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.TRIASSO1);
        Timers.CancelAll();
        var shots = Enumerable.Range(0, 12).Select(index => weapon.FireOneProjectile(weapon.PlayerPos, index)!).ToArray();
        range.Advance(frames: 2);
        uint[] colours = [0x00FFFF, 0x0066FF, 0xFFFF66];

        var fills = shots.Select(shot => (shot.Rend.FillEnabled, shot.Rend.FillColor)).ToArray();
        Assert.All(fills, fill => Assert.True(fill.FillEnabled && colours.Any(colour => Color.FromRgb(colour) == fill.FillColor)));
        // Twelve shots with a single colour between them would suggest that the choice isn't made
        // for each shot.
        Assert.True(fills.Distinct().Count() > 1, "Every shot drew the same colour.");
        foreach (var shot in shots)
        {
            var dot = shot.GameObject.FindChild("WhiteDot")!.Get<SpriteRenderer>();
            // The dot stays enabled with its own blend and alpha, and it is the scale of zero that
            // leaves nothing to draw.
            Assert.Equal((true, Vector2.Zero, Blend.Additive), (dot.Enabled, dot.Transform.LocalScale, dot.SharedMaterial?.Blend));
            Assert.InRange(dot.Color.A, 0.3f, 0.4f);
        }

        // A pooled shot flies again in the colour it was given.
        var given = shots.ToDictionary(shot => shot, shot => shot.Rend.FillColor);
        foreach (var shot in shots) shot.DespawnNow();
        var again = Enumerable.Range(0, 12).Select(index => weapon.FireOneProjectile(weapon.PlayerPos, index)!).ToArray();
        // Makes sure that at least one shot was reused, since the colour check below would pass on
        // an empty selection.
        Assert.Contains(again, given.ContainsKey);
        Assert.All(again.Where(given.ContainsKey), shot => Assert.Equal(given[shot], shot.Rend.FillColor));
    }

    [Theory]
    [InlineData(WeaponType.HOLYBOOK), InlineData(WeaponType.VESPERS)]
    public void A_book_sheds_pages_from_its_first_flight_on_each_of_a_size_of_its_own_that_it_keeps(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        Timers.CancelAll();
        var book = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        var pages = Assert.Single(book.GameObject.AllInChildren<ParticleSystem>());
        // The book's full scale, 1.3 at an area of 1, is the upper bound for its pages.
        var largest = 1 + 0.3f * weapon.PArea();

        // Still growing in, a quarter of a second after it was sent.
        range.Advance(seconds: .25f);
        Assert.True(pages.ParticleCount > 0, "A first flight sheds no pages while the book grows.");
        var sizes = new HashSet<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            range.Advance(frames: 1);
            foreach (var page in pages.Particles) sizes.Add(page.Size);
        }

        // Both size curves are 1 at the start and at the end, so a page neither grows nor shrinks
        // from the size it was given.
        Assert.Equal((1f, 1f, 1f, 1f), (pages.SizeX.At(0), pages.SizeX.At(1), pages.SizeY.At(0), pages.SizeY.At(1)));
        Assert.All(sizes, size => Assert.InRange(size, 0, largest));
        Assert.True(sizes.Count > 3, $"The pages came in {sizes.Count} sizes.");
    }

    [Theory]
    [InlineData(WeaponType.HOLYBOOK), InlineData(WeaponType.VESPERS)]
    public void A_books_end_scatters_its_blasts_by_500_offsets_drawn_once_and_read_round_and_round(WeaponType type)
    {
        const int ScatterDraws = 500;
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        // With the timers stopped, and the player's amount set so that together with the weapon's
        // own it makes one, each round has a single book in play.
        Timers.CancelAll();
        (weapon.ExplodeOnExpire, range.Player.PlayerStats.Amount) = (true, 1 - weapon.CurrentWeaponData.amount);
        var scatters = new List<Vector2>();
        Projectile? first = null;
        // A blast uses two draws, so 250 blasts go through all 500 and the 251st reads the first
        // pair again. The loop therefore runs once more than half the draws.
        for (var end = 0; end <= ScatterDraws / 2; end++)
        {
            var book = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
            Assert.Same(first ??= book, book);
            var at = book.position;
            book.DespawnNow();
            var blast = Assert.Single(weapon.SpawnedProjectiles);
            // Dividing by the area undoes the scaling, which lets offsets be compared with the
            // plain bound of 0.16.
            scatters.Add((blast.position - at) / weapon.PArea());
            blast.DespawnNow();
        }

        Assert.All(scatters, scatter => Assert.True(scatter is { X: >= 0 and <= .16f, Y: >= 0 and <= .16f }, $"{scatter}"));
        Assert.Equal(scatters[0], scatters[^1]);
        Assert.Equal(ScatterDraws / 2, scatters.Distinct().Count());
    }

    [Theory]
    [InlineData(WeaponType.AXE), InlineData(WeaponType.SCYTHE), InlineData(WeaponType.HOLYBOOK), InlineData(WeaponType.VESPERS)]
    public void A_volley_of_none_still_sends_its_first_shot_somewhere(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        // Cancels the weapon's own amount, for a volley size of zero. A position worked out by
        // dividing by that size would become NaN, which InRange rejects.
        range.Player.PlayerStats.Amount = -weapon.CurrentWeaponData.amount;
        weapon.Fire();
        range.Advance(frames: 10);
        Assert.InRange(Vector2.Distance(Assert.Single(weapon.SpawnedProjectiles).position, weapon.PlayerPos), 0.1f, 2);
    }

    [Theory]
    [InlineData(WeaponType.AXE), InlineData(WeaponType.CROSS), InlineData(WeaponType.HEAVENSWORD)]
    public void What_is_thrown_upwards_comes_back_past_the_player_and_ends(WeaponType type)
    {
        using var range = new WeaponRange();
        range.Dummy(0, 2);
        var weapon = range.Give(type);
        Timers.CancelAll();
        var shot = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        // The three waits must be met in this order: up by 0.4, down to 1 below the player, then
        // gone.
        range.Game.AdvanceUntil(() => shot.position.Y > weapon.PlayerPos.Y + 0.4f, seconds: 1);
        range.Game.AdvanceUntil(() => shot.position.Y < weapon.PlayerPos.Y - 1, seconds: 3);
        range.Game.AdvanceUntil(() => !shot.IsLive, seconds: 3);
    }

    [Fact]
    public void A_marble_turns_at_the_visible_edge()
    {
        using var range = new WeaponRange();
        var diamond = range.Give(WeaponType.DIAMOND);
        var marble = diamond.FireOneProjectile(diamond.PlayerPos, 0)!;
        marble.Velocity = new(4, 0);
        range.Game.AdvanceUntil(() => marble.Velocity.X < 0, seconds: 2);
        // It is the body's right edge that meets the edge of the view, not its centre.
        Assert.Equal(Camera.Main!.View.XMax, marble.body.right, 0.1f);
    }

    [Theory]
    [InlineData(WeaponType.KNIFE, false, "ends"), InlineData(WeaponType.KNIFE, true, "passes")]
    [InlineData(WeaponType.DIAMOND, false, "rebounds"), InlineData(WeaponType.BONE, false, "rebounds")]
    [InlineData(WeaponType.ROCHER, false, "rebounds")]
    public void A_wall_ends_or_turns_a_shot_unless_an_arcana_lets_it_through(WeaponType type, bool ironBlue, string expected)
    {
        using var range = new WeaponRange(StageType.LIBRARY);
        var weapon = range.Give(type);
        if (ironBlue) range.Run.ArcanaManager.AddArcana(ArcanaType.T07_IRON_BLUE);
        range.StandBelowWall(0.7f);
        Timers.CancelAll();

        var shot = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        // At a speed of 2 for half a second the shot covers one unit, enough to reach a wall 0.7
        // away.
        shot.Velocity = new(0, 2);
        range.Advance(seconds: 0.5f);
        // A shot that is gone counts as ended, one now heading down has rebounded, and one still
        // heading up went through.
        Assert.Equal(expected, !shot.IsLive ? "ends" : shot.Velocity.Y < 0 ? "rebounds" : "passes");
    }

    [Fact]
    public void A_carnage_bolt_lies_across_its_new_heading_after_a_wall()
    {
        using var range = new WeaponRange(StageType.LIBRARY);
        var weapon = range.Give(WeaponType.ROCHER);
        range.StandBelowWall(0.7f);
        Timers.CancelAll();
        var bolt = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        bolt.Velocity = new(0, 2);
        range.Game.AdvanceUntil(() => bolt.Velocity.Y < 0, seconds: 1);
        // The bolt is drawn a quarter turn from its heading. DeltaAngle takes care of wrapping, so
        // that 180 and -180 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(Projectile.AngleFromVelocity(bolt.Velocity) - 90, bolt.angle), 0.5f);
    }

    [Theory]
    [InlineData(WeaponType.CHERRY), InlineData(WeaponType.FLOWER), InlineData(WeaponType.GATTI)]
    public void What_runs_along_the_ground_turns_at_a_wall(WeaponType type)
    {
        using var range = new WeaponRange(StageType.LIBRARY);
        var weapon = range.Give(type);
        var wall = range.StandBelowWall(0.3f);
        weapon.CurrentWeaponData.duration = 5000;

        // Squibs roll at an enemy, flowers against the last step, and cats from wherever they appear to the player.
        range.Dummy(0, 0.25f);
        Input.SetKey(Key.S, true);
        range.Advance(frames: 1);
        Input.SetKey(Key.S, false);
        Projectile shot;
        // Some kinds start at a varying place, so shots are sent until one begins at least 0.2
        // below the wall.
        do shot = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        while (shot.position.Y > wall.Y - 0.2f);
        range.Game.ClearField();
        range.Advance(frames: 1);
        Assert.True(shot.Velocity.Y > 0);

        // Each kind is set at the same short distance under the wall while heading up, so the turn
        // comes within the second allowed.
        shot.position = wall - new Vector2(0, 0.2f);
        range.Game.AdvanceUntil(() => shot.Velocity.Y < 0, seconds: 1);
        Assert.True(shot.IsLive && !range.Run.Stage.IsInWall(shot.position));
    }

    [Fact]
    public void The_cheese_keeps_its_place_and_its_reach_beside_a_wall()
    {
        using var range = new WeaponRange(StageType.LIBRARY);
        range.StandBelowWall(0.3f);
        var cheese = range.Give(WeaponType.GARLIC);
        cheese.CurrentWeaponData.area = 3;
        var (left, right) = (range.Dummy(-0.7f, -0.1f), range.Dummy(0.7f, -0.1f));
        cheese.Fire();
        range.Advance(frames: 4);
        // Being pushed out of the wall would move the body off the player. The dummies on either
        // side then show that its reach is still even.
        Assert.True(Vector2.Distance(Assert.Single(cheese.SpawnedProjectiles).body.center, cheese.PlayerPos) < 0.01f);
        Assert.True(left.Hp < left.MaxHp() && right.Hp < right.MaxHp());
    }

    [Theory]
    [InlineData(WeaponType.BLOOD_LAUREL, 9), InlineData(WeaponType.BLOOD_LANCET, 9), InlineData(WeaponType.BLOOD_PENTAGRAM, 3)]
    public void A_blood_mine_stops_hurting_after_its_last_burst(WeaponType type, int bursts)
    {
        using var range = new WeaponRange();
        var source = range.Give(WeaponType.LAUREL);
        range.Player.PlayerStats.Amount = 2;
        // The mine gets a pool of its own, built from its template, and borrows its figures from
        // the laurel through OverrideWeaponData.
        var pool = new BulletPool(range.Run.ProjectileFactory.GetProjectileTemplate(type));
        var mine = (BloodProjectile)pool.SpawnAt(source.PlayerPos, source)!;
        mine.OverrideWeaponData(source);

        // Stops one burst short: for 9 bursts this makes 8, after which the body must still be on.
        // The next call turns it off, while the mine itself may linger for up to 0.6 s.
        for (var i = 1; i < bursts; i++) mine.Explode();
        Assert.True(mine.body.enable);
        mine.Explode();
        Assert.False(mine.body.enable);
        range.Advance(seconds: 0.6f);
        Assert.False(mine.IsLive);
    }

    [Fact]
    public void A_volley_of_coals_fans_out_round_the_line_to_its_target()
    {
        using var range = new WeaponRange();
        var (fireball, target) = (range.Give(WeaponType.FIREBALL), range.Dummy(2, 0).Transform);
        var angles = new[] { 0, 1, 2, 3, 18, 19 }
            .Select(i => fireball.FireOneProjectile(fireball.PlayerPos, i, target)!.Velocity.AngleDegrees());
        // Odd indexes turn one way and even ones the other, 5 degrees further each pair: index 3
        // gives 10 and index 18 gives -45. Index 19 starts again at 0 instead of going on to 50.
        Assert.Equal([0, 5, -5, 10, -45, 0], angles.Select(Maths.RoundToInt));
    }

    [Theory]
    [InlineData(1), InlineData(3)]
    public void The_cheese_hurts_exactly_where_its_haze_is_drawn(float area)
    {
        using var range = new WeaponRange();
        range.Player.PlayerStats.Area = area;
        var garlic = range.Give(WeaponType.GARLIC);
        garlic.Fire();
        range.Advance(frames: 2);

        var (circle, haze) = (garlic.SpawnedProjectiles[0].body, garlic.GameObject.FindInChildren<SpriteRenderer>()!);
        Assert.Equal(0, Vector2.Distance(circle.center, haze.Transform.Position), 0.005f);
        // The haze's drawn width is the sprite's size times its scale. Checking at areas 1 and 3
        // shows that the body and the picture grow together.
        Assert.Equal(haze.Sprite!.Size.X * haze.Transform.LocalScale.X, circle.size.X, 0.005f);
    }

    [Fact]
    public void A_flares_bar_reaches_equally_far_both_ways_and_no_further()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.SARABANDE);
        // Cancels the player's area bonus, so the reach is measured at an effective area of 1.
        weapon.CurrentWeaponData.area = 1 / range.Player.PlayerStats.Area;
        EnemyController[] dummies =
            [.. new[] { -0.95f, 0.95f, -1.6f, 1.6f }.Select(x => range.Dummy(x, -0.05f)), range.Dummy(0, 0.6f)];
        weapon.SpawnExplosionAt(weapon.PlayerPos);
        range.Advance(seconds: 0.6f);
        // Hurt at 0.95 on both sides, but not at 1.6 on either side, nor 0.6 above the player.
        Assert.Equal([true, true, false, false, false], dummies.Select(enemy => enemy.Hp < enemy.MaxHp()));
        Assert.Empty(weapon.SpawnedProjectiles);
    }

    [Fact]
    public void A_bolt_strikes_as_one_picture_shifted_along_its_length()
    {
        using var range = new WeaponRange();
        var (weapon, enemy) = (range.Give(WeaponType.LIGHTNING), range.Dummy(1, 0));
        range.Advance(frames: 1);
        var bolt = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        range.Advance(seconds: 0.1f);

        Assert.True(bolt.IsLive && bolt.body.enable, "The bolt has not struck yet, or has already gone.");
        var picture = Assert.Single(bolt.GameObject.AllInChildren<SpriteRenderer>(), shown => shown.Enabled);
        // The last argument is a whole number and so means three decimal places, unlike the
        // tolerances used elsewhere.
        Assert.Equal(2.47f, picture.Scroll.Y, 3);
    }

    [Theory]
    [InlineData(WeaponType.MAGIC_MISSILE), InlineData(WeaponType.FIREBALL), InlineData(WeaponType.HOLYBOOK)]
    [InlineData(WeaponType.WINDOW2), InlineData(WeaponType.CHERRY)]
    [InlineData(WeaponType.LOOP), InlineData(WeaponType.MISSPELL)]
    public void Sparks_that_are_given_no_place_of_their_own_sort_with_the_figures_level_with_the_player(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        var shot = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        range.Advance(frames: 2);
        Assert.All(shot.GameObject.AllInChildren<ParticleSystem>(), sparks => Assert.Equal(0, sparks.SortingOrder));
        // Without any particle system the check above would pass with nothing to look at.
        Assert.NotEmpty(shot.GameObject.AllInChildren<ParticleSystem>());
    }

    [Theory]
    [InlineData(WeaponType.DIAMOND), InlineData(WeaponType.ROCHER)]
    public void A_marbles_line_sorts_with_the_marble(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        // Sent from one unit above the player, so the marble's order should differ from that of
        // things level with the player.
        var marble = weapon.FireOneProjectile(weapon.PlayerPos + new Vector2(0, 1), 0)!;
        range.Advance(frames: 2);
        var line = Assert.Single(marble.GameObject.AllInChildren<TrailRenderer>());
        Assert.Equal(marble.Rend.SortingOrder, line.SortingOrder);
    }

    [Fact]
    public void A_flares_sprites_slide_back_as_fast_as_they_came_and_fade_twice_as_slowly()
    {
        using var range = new WeaponRange();
        var weapon = range.Give(WeaponType.SARABANDE);
        weapon.SpawnExplosionAt(weapon.PlayerPos);
        var flare = weapon.SpawnedProjectiles.OfType<FlareExplosionProjectile>().Single();
        var star = flare.GameObject.AllInChildren<SpriteRenderer>().Single(part => part.GameObject.Name == "FlareStar1");
        range.Advance(seconds: 0.15f + 0.1f);
        // The stars come in for 0.15 s and then fade over 0.3 s, so 0.1 s into the fade two thirds
        // are left. The slide back takes only 0.15 s, which is why the next check finds the star
        // home while the flare still lives.
        Assert.Equal(2 / 3f, star.Color.A, 0.05f);
        range.Advance(seconds: 0.1f);
        Assert.Equal(0, star.Transform.LocalPosition.X, 0.001f);
        Assert.True(flare.IsLive);
        range.Advance(seconds: 0.15f);
        Assert.False(flare.IsLive);
    }

    [Theory]
    [InlineData(WeaponType.CHERRY, "squibRing", false), InlineData(WeaponType.CHERRY, "squibRays", false)]
    [InlineData(WeaponType.CHERRY, "s_pfx_rainbow_64", true), InlineData(WeaponType.CHERRY, "blurBlack", false)]
    [InlineData(WeaponType.FIREEXPLOSION, "PlainCircle", true), InlineData(WeaponType.CART2, null, false)]
    public void A_blasts_and_a_barrows_entry_ease_out(WeaponType type, string? part, bool byAlpha)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type, level: 8);
        (weapon.CurrentWeaponData.duration, weapon.CurrentWeaponData.chance) = (200, 100);
        range.Advance(frames: 1);
        Timers.CancelAll();
        var shot = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        // No part name means that the shot itself is watched; otherwise a named child is, either
        // by its alpha or by its width.
        var look = part is null ? shot.Rend : shot.GameObject.FindChild(part)!.Get<SpriteRenderer>();
        var grown = part is null ? shot.Transform : look.Transform;
        float Value() => byAlpha ? look.Color.A : grown.LocalScale.X;

        // A squib's blast waits for the squib to come to rest.
        range.Game.AdvanceUntil(() => look.Enabled && look.Color.A > 0, seconds: 1);
        var values = new List<float> { Value() };
        for (var frame = 0; frame < 40 && shot.IsLive; frame++)
        {
            range.Advance(frames: 1);
            values.Add(Value());
        }

        // The size of the change in each frame, without the still ones. An easing out shows as
        // large steps first and small ones last, whichever way the value moves.
        var steps = values.Zip(values.Skip(1), (from, to) => MathF.Abs(to - from)).Where(step => step > 1e-6f).ToList();
        Assert.True(steps.Count > 3, $"Only {steps.Count} steps.");
        // The last step may be cut short by the end of the tween, so the first is weighed against the one before it.
        Assert.True(steps[0] > 1.5f * steps[^2], $"Steps of {string.Join(", ", steps)}.");
    }

    [Theory]
    [InlineData(WeaponType.HOLYBOOK, 0.75f), InlineData(WeaponType.VESPERS, 0.5f)]
    public void A_books_growth_and_shrinking_ease_as_its_kind_gives(WeaponType type, float doneAtHalfTime)
    {
        const float HalfTime = 0.25f;
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        range.Advance(frames: 1);
        Timers.CancelAll();
        var book = weapon.FireOneProjectile(weapon.PlayerPos, 0)!;
        var full = 1 + 0.3f * weapon.PArea();
        range.Advance(seconds: HalfTime);
        // Growth takes half a second. Halfway through, 0.75 is what a quadratic ease-out gives and
        // 0.5 what an even pace gives: at a full size of 1.3, the first book is at 0.975.
        Assert.Equal(full * doneAtHalfTime, book.Transform.LocalScale.X, full * 0.04f);

        range.Advance(seconds: HalfTime + 0.05f);
        // Finds the start of the shrinking by the first loss of one hundredth, from which the same
        // half time is counted. The first book then has only a quarter of its size left.
        range.Game.AdvanceUntil(() => book.Transform.LocalScale.X < full * 0.99f, seconds: 10);
        range.Advance(seconds: HalfTime);
        Assert.Equal(full * (1 - doneAtHalfTime), book.Transform.LocalScale.X, full * 0.04f);
    }

    [Fact]
    public void A_thousand_shots_in_flight_allocate_next_to_nothing()
    {
        const int Frames = 60, BytesPerFrame = 500;
        using var range = new WeaponRange();
        range.Player.PlayerStats.Duration = 5;
        Weapon[] weapons = [range.Give(WeaponType.DIAMOND), range.Give(WeaponType.BONE), range.Give(WeaponType.HOLYBOOK)];
        Timers.CancelAll();
        for (var i = 0; i < 1000; i++)
            weapons[i % 3].FireOneProjectile(range.Player.position, i)!.Velocity = Rng.OnUnitCircle * 2;
        // Leaves time for the first-use costs of so many shots before anything is measured.
        range.Advance(seconds: 3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        range.Advance(Frames);
        // An average over 60 frames, so one frame may go above 500 bytes if the others make up for
        // it.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, BytesPerFrame);
        // Shows that the low figure wasn't reached by shots having already ended.
        Assert.Equal(1000, weapons.Sum(weapon => weapon.SpawnedProjectiles.Count));
    }
}
