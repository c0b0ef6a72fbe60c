/*
 * Runs the screen-filling weapons through simulated play and checks the kills, the draw order,
 * what stays visible and what is left behind when an effect ends. Each test builds its own
 * WeaponRange, gives the player a weapon, moves time forward by seconds or frames and then reads
 * the state. Because the waits add up within a test, changing one shifts the moment at which the
 * later asserts look. Some checks go through static game objects such as SceneLoader,
 * PhysicsManager and Timers rather than through the range.
 */
namespace Gravelight.Tests.Weapons;

public class ScreenWideTests
{
    [Theory]
    [InlineData(0.0001f, false)]
    [InlineData(10, true)]
    public void The_pentagram_clears_the_view_breaks_into_39_pieces_and_spares_loot_only_with_luck(float luck, bool spares)
    {
        using var range = new WeaponRange();
        // Luck is set before the weapon is given, so the strike that falls during the wait already
        // sees it. The two rows sit far apart, at 0.0001 and 10, to give opposite outcomes for the
        // gem.
        range.Player.PlayerStats.Luck = luck;
        var crowd = range.Crowd(10);
        var gem = range.Run.MakeGem(range.Player.position + new Vector2(2, 1), 1)!;
        var pentagram = range.Give(WeaponType.PENTAGRAM);
        range.Advance(seconds: 1.1f);

        Assert.All(crowd, enemy => Assert.True(enemy.IsDead));
        Assert.Equal(spares, gem.GameObject.IsActive);
        // Assert.Single returns the element it finds, so this also proves that one seal is live
        // after 1.1 seconds. The glass is kept in a variable because the projectile is gone by the
        // time its container is checked again.
        var glass = Assert.Single(pentagram.SpawnedProjectiles).Rend.GameObject.Get<ShatterVFX>();
        Assert.Equal(39, glass.Container!.Children.Count);
        var flash = ((SealWeapon)pentagram).WhiteDot.SortingOrder;
        // The pieces must sort above the white flash, or the flash would be drawn over the
        // breaking glass.
        Assert.All(glass.Container.GameObject.AllInChildren<SpriteRenderer>(), piece => Assert.True(piece.SortingOrder > flash));
        range.Advance(seconds: 1.2f);
        Assert.Empty(pentagram.SpawnedProjectiles);
        Assert.Null(glass.Container);
    }

    [Fact]
    public void Every_seal_picture_is_baked_before_a_run_so_none_is_made_in_play()
    {
        using var game = TestGame.StartRun();
        // Enum.GetValues allocates an array, so it has to run before the first reading or its
        // bytes would count against the sprites.
        var seals = Enum.GetValues<PentagramType>();
        // The counter belongs to this thread alone, so tests running on other threads do not
        // disturb it. Equal readings mean that the whole loop allocated nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var type in seals) Assert.NotNull(PentagramManager.GetSprite(type));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(WeaponType.PENTAGRAM, true)]
    [InlineData(WeaponType.PENTAGRAM, false)]
    [InlineData(WeaponType.SIRE, true)]
    [InlineData(WeaponType.SIRE, false)]
    public void A_seal_flashes_only_when_flashing_is_allowed_and_kills_either_way(WeaponType type, bool mayFlash)
    {
        using var range = new WeaponRange();
        range.Run.Profile.FlashingVFXEnabled = mayFlash;
        var crowd = range.Crowd(25);
        var seal = (SealWeapon)range.Give(type);
        // The limit of 13 leaves room for the slower moon seal, whose last kills come by 12.45
        // seconds in the beat test further down.
        range.Game.AdvanceUntil(() => crowd.All(enemy => enemy.IsDead), 13);
        range.Advance(frames: 3);
        Assert.Equal(mayFlash, seal.WhiteDot.Color.A > 0);
    }

    [Fact]
    public void The_moon_seal_readies_its_beats_explosions_as_it_joins()
    {
        using var range = new WeaponRange();
        // Inactive objects are counted as well, since explosions made ahead of time need not be
        // switched on yet.
        int Explosions() => SceneLoader.Active.Roots.Sum(root => root.AllInChildren<ExplosionVFX>(includeInactive: true).Count());
        Assert.Equal(0, Explosions());
        range.Give(WeaponType.SIRE);
        // No time passes between the giving and this count, so the ten explosions must be made
        // while the weapon is being added, not at the first beat.
        Assert.Equal(10, Explosions());
    }

    [Fact]
    public void The_moon_seal_beats_twenty_times_then_clears_the_view_and_a_pause_holds_it()
    {
        using var range = new WeaponRange();
        var crowd = range.Crowd(30);
        // The total is taken before any blow lands. It is compared later with the damage the seal
        // reports, within a thousandth, so overkill or a blow counted twice would show.
        var health = crowd.Sum(enemy => enemy.MaxHp());
        var seal = range.Give(WeaponType.SIRE);
        range.Advance(seconds: 3.5f);
        // Ten seconds is long enough for many more beats, so a count that is still 1 afterwards
        // shows that the pause held them.
        PauseFor(range, 10);
        Assert.Equal(1, crowd.Count(enemy => enemy.IsDead));

        // Played time is now 3.5 + 8.7 = 12.2 seconds, the pause left out. Twenty of the thirty
        // have died one by one, and the other ten must fall within the next quarter second.
        range.Advance(seconds: 8.7f);
        Assert.Equal(20, crowd.Count(enemy => enemy.IsDead));
        range.Advance(seconds: 0.25f);
        Assert.All(crowd, enemy => Assert.True(enemy.IsDead));
        Assert.Equal(health, seal.StatsInflictedDamage, tolerance: health / 1000);
        range.Advance(seconds: 2.8f);
        Assert.Empty(seal.SpawnedProjectiles);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_galaxy_hides_player_and_map_until_it_closes_or_is_taken_away(bool isTakenAway)
    {
        using var range = new WeaponRange(StageType.FOREST);
        var layers = range.Run.Stage.TilingTileset!.GetAllLayers();
        // Checks the four signs that change together. PickupImmaterial runs the other way: it is
        // true while the player is hidden.
        void AssertShown(bool isShown)
        {
            Assert.Equal(isShown, range.Player.CharacterRenderer.Enabled);
            Assert.Equal(isShown, range.Player.HealthBar.GameObject.IsActive);
            Assert.NotEqual(isShown, PhysicsManager.Instance.PickupImmaterial);
            Assert.All(layers, layer => Assert.Equal(isShown ? 1 : 0, layer.Color.A));
        }

        range.Give(WeaponType.SOLES);
        // The weapon does not appear among the active equipment, which is why the removal below
        // goes through the hidden weapon call.
        Assert.Empty(range.Player.WeaponsManager.ActiveEquipment);
        range.Advance(seconds: 4.2f);
        // The pause is longer than the 9.15 seconds of play still needed, so a galaxy that ran on
        // through it would already have closed.
        PauseFor(range, 10);
        AssertShown(false);

        // When the weapon is taken away no frame follows before the check, so the removal itself
        // must bring everything back.
        if (isTakenAway) range.Run.RemoveHiddenWeaponFromActivePlayer(WeaponType.SOLES);
        else range.Advance(seconds: 9.15f);
        AssertShown(true);
    }

    [Fact]
    public void Lancets_step_clockwise_from_noon_and_freeze_only_their_line()
    {
        using var range = new WeaponRange();
        // The dummies stand two units from the player at 0, 30 and 60 degrees clockwise from
        // straight up, which is twelve, one and two o'clock.
        EnemyController[] hours = [range.Dummy(0, 2), range.Dummy(1, 1.73f), range.Dummy(1.73f, 1)];
        var lancet = range.Give(WeaponType.LANCET);
        for (var hour = 0; hour < hours.Length; hour++)
        {
            lancet.Fire();
            range.Advance(frames: 4);
            // After the second shot the expected row is true, true, false: earlier hours stay
            // frozen and later ones are untouched.
            Assert.Equal(hours.Select((_, i) => i <= hour), hours.Select(enemy => enemy.IsTimeStopped));
        }
    }

    [Theory]
    [InlineData(WeaponType.LANCET, 1)]
    [InlineData(WeaponType.CORRIDOR, 2)]
    public void A_quick_second_strike_restarts_the_lancets_icicle_but_adds_one_to_the_corridors(WeaponType type, int icicles)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        weapon.Fire();
        range.Advance(seconds: 0.1f);
        weapon.Fire();
        range.Advance(frames: 1);
        // The query is lazy and searches the scene afresh each time it is read, so each assert
        // sees the icicles active at that moment.
        var shown = SceneLoader.Active.Roots.SelectMany(root => root.AllInChildren<LancetPierceEffect>(includeInactive: false));
        Assert.Equal(icicles, shown.Count());
        // A screen's height over the character, above the whole crowd.
        Assert.All(shown.SelectMany(icicle => icicle.GameObject.AllInChildren<SpriteRenderer>()),
            icicle => Assert.Equal(Maths.RoundToInt(range.Player.Depth + Screen.Height), icicle.SortingOrder));

        range.Run.RemoveWeaponFromActivePlayer(type);
        Assert.Empty(SceneLoader.Active.Roots.SelectMany(root => root.AllInChildren<LancetPierceEffect>(includeInactive: false)));
    }

    [Theory]
    [InlineData(WeaponType.LANCET, false)]
    [InlineData(WeaponType.CORRIDOR, true)]
    public void Only_the_corridors_icicles_wait_out_the_pause(WeaponType type, bool waits)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        // Drops the timers pending once the weapon has been given, so none of them can run during
        // the waits below.
        Timers.CancelAll();
        weapon.Fire();
        range.Advance(seconds: 0.1f);
        range.Run.PauseGame();
        // Time moves on while the run is paused. By the end of this second the lancet's icicle
        // must be gone and the corridor's still showing.
        range.Advance(seconds: 1);
        var shown = SceneLoader.Active.Roots.SelectMany(root => root.AllInChildren<LancetPierceEffect>(includeInactive: false));
        Assert.Equal(waits, shown.Any());
        range.Run.ResumeGame();
        range.Advance(seconds: 1);
        Assert.Empty(SceneLoader.Active.Roots.SelectMany(root => root.AllInChildren<LancetPierceEffect>(includeInactive: false)));
    }

    [Fact]
    public void The_ninth_strike_opens_a_corridor_before_its_lancets_that_halves_health_once()
    {
        using var range = new WeaponRange();
        var corridor = range.Give(WeaponType.CORRIDOR);
        for (var strike = 0; strike < 8; strike++) corridor.Fire();
        range.Advance(frames: 4);
        Assert.Empty(corridor.SpawnedProjectiles);

        // The dummy arrives after the first eight strikes, so its lost health can come only from
        // what follows.
        var enemy = range.Dummy(-2.5f, 0);
        corridor.Fire();
        // Read straight after firing, with no frame between, so index 0 shows that the corridor
        // was spawned ahead of the other six projectiles.
        Assert.IsType<CorridorProjectile>(corridor.SpawnedProjectiles[0]);
        Assert.Equal(7, corridor.SpawnedProjectiles.Count);
        range.Advance(seconds: 2.1f);
        // One halving leaves 0.5 of the health; a second would leave 0.25.
        Assert.Equal(0.5f, enemy.Hp / enemy.MaxHp(), tolerance: 0.001f);
    }

    [Fact]
    public void At_the_last_level_three_wheels_roll_to_and_fro_below_the_player()
    {
        using var range = new WeaponRange();
        var fireworks = range.Give(WeaponType.JUBILEE, 8);
        Assert.Empty(fireworks.SpawnedProjectiles.OfType<JubileeRaysProjectile>());
        fireworks.LevelUp();
        var wheels = fireworks.SpawnedProjectiles.OfType<JubileeRaysProjectile>().ToArray();
        Assert.Equal([1, -1, 1], wheels.Select(wheel => MathF.Sign(wheel.Velocity.X)));

        // The first wheel starts to the right, so seeing it go left and then right again proves
        // two turns.
        range.Game.AdvanceUntil(() => wheels[0].Velocity.X < 0, 1);
        range.Game.AdvanceUntil(() => wheels[0].Velocity.X > 0, 1);
        Assert.All(wheels, wheel => Assert.True(wheel.IsLive));
        // Y grows upwards, so a positive difference puts the wheel 1.2 below the player.
        Assert.Equal(1.2f, range.Player.position.Y - wheels[1].position.Y, tolerance: 0.01f);

        Assert.NotNull(SceneLoader.Active.Find<Searchlights>());
        range.Run.RemoveWeaponFromActivePlayer(WeaponType.JUBILEE);
        range.Advance(frames: 1);
        Assert.Null(SceneLoader.Active.Find<Searchlights>());
    }

    [Theory]
    [InlineData(WeaponType.JUBILEE)]
    [InlineData(WeaponType.SOLES)]
    public void Sparks_keep_their_own_colours_and_the_emitters_usual_place_in_the_draw_order(WeaponType type)
    {
        using var range = new WeaponRange();
        var weapon = range.Give(type);
        var emitters = weapon.GameObject.Get<ParticleEmitterManager>().Emitters;
        Assert.NotEmpty(emitters);
        Assert.All(emitters, sparks => Assert.Equal(0, sparks.SortingOrder));
        // The draw order holds for both weapons, while the colours and names below belong to the
        // fireworks alone.
        if (type != WeaponType.JUBILEE) return;

        // Ready from the start, before the first volley asks for a colour.
        Assert.All(emitters, sparks => Assert.Equal([Color.White], sparks.StartColors));
        Assert.Equal(["fwEmitter0", "fwEmitter1", "fwEmitter2", "fwEmitter3", "fwEmitter4"], emitters.Select(sparks => sparks.Name));
        Assert.Equal("Well", weapon.GameObject.AllInChildren<GravityWell>().Single().Name);
    }

    static void PauseFor(WeaponRange range, float seconds)
    {
        // Lets time pass with the run paused and resumes before returning, so the caller's next
        // wait counts as play again.
        range.Run.PauseGame();
        range.Advance(seconds: seconds);
        range.Run.ResumeGame();
    }
}
