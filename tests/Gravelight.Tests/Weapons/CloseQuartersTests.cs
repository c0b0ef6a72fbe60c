/*
 * Runs weapons that work close to the player (shroud, vortex, flower, the winds, laurel and the
 * sword) inside a simulated game and checks what they hurt, heal, draw and sound like. Nearly each
 * test builds its own WeaponRange, gives the player a weapon, places dummies at offsets from the
 * player, then either fires the weapon by hand or raises the signal that sets it off. Time moves
 * only through Advance and AdvanceUntil, so results are read at exact simulated moments. A
 * weapon's level data and the player's stats are altered before firing, so that the effect under
 * test stands apart from the weapon's normal figures.
 */
namespace Gravelight.Tests.Weapons;

public class CloseQuartersTests
{
    /// <summary>
    /// The blink needs both conditions: flashing effects allowed in the profile and no SOLES held.
    /// The damage must come out the same in all three rows.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_broken_shroud_releases_one_bubble_that_hurts_even_without_its_blink(bool mayFlash, bool hasGalaxy, bool blinks)
    {
        using var range = new WeaponRange();
        range.Run.Profile.FlashingVFXEnabled = mayFlash;
        if (hasGalaxy) range.Give(WeaponType.SOLES);
        var (near, far) = (range.Dummy(0.5f, 0), range.Dummy(-1.1f, 0));
        var shroud = range.Give(WeaponType.SHROUD);
        // Read before the blows, because the expected damage is worked out from this power with
        // the blows' bonus on top.
        var unprovoked = shroud.PPower();
        // Two losses of 250 in the same instant must still leave one bubble, which Assert.Single
        // checks.
        for (var blow = 0; blow < 2; blow++) range.Run.SignalBus.Fire(new GameplaySignals.CharacterLostShieldSignal(250));

        var bubble = (ShroudProjectile)Assert.Single(shroud.SpawnedProjectiles);
        Assert.Equal(blinks, bubble.InversionVFX.Enabled);
        range.Advance(seconds: 0.5f);
        // The bonus amounts to 10 on the weapon's base power, however large the 250 was: a base of
        // 20 would give 1 + 10 / 20, or 1.5 times the unprovoked power. The total also shows that
        // one enemy was hit once.
        Assert.Equal(unprovoked * (1 + 10 / shroud.CurrentWeaponData.power), shroud.StatsInflictedDamage, tolerance: 0.01f);
        Assert.Equal((true, false), (IsHurt(near), IsHurt(far)));
    }

    [Fact]
    public void A_shroud_bubble_lies_under_the_crowd_where_the_shield_broke()
    {
        using var range = new WeaponRange();
        var crowd = new[] { range.Dummy(0, 2), range.Dummy(0.4f, 0), range.Dummy(0, -2) };
        var shroud = range.Give(WeaponType.SHROUD);
        range.Run.SignalBus.Fire(new GameplaySignals.CharacterLostShieldSignal(5));
        var bubble = (ShroudProjectile)Assert.Single(shroud.SpawnedProjectiles);
        // Kept before the player moves, so that a bubble which followed the player would show up
        // as 0.6 off.
        var broke = bubble.Transform.Position;

        range.Player.position += new Vector2(0.6f, 0);
        range.Advance(frames: 3);
        Assert.Equal(broke, bubble.Transform.Position);
        var drawn = bubble.Rend.Bounds;
        // The picture's centre sits a quarter of its height above the bubble's position, so the
        // lower quarter of it hangs below that point.
        Assert.Equal(broke.Y + drawn.Height / 4, drawn.Center.Y, tolerance: 0.001f);
        var order = bubble.Rend.SortingOrder;
        // Half the renderer's height is taken from the player's depth before scaling by 100: depth
        // 0 and a height of 4 give -200. That puts the bubble below dummies standing both above
        // and below the player.
        Assert.Equal(Maths.RoundToInt((range.Player.Depth - range.Run.scene.renderer.height / 2) * 100), order);
        Assert.All(crowd, enemy => Assert.True(order < enemy.Rend.SortingOrder));
    }

    /// <summary>
    /// The rows fit -1000 + 125 for each unit of amount, held at -500 from 4 upwards. Amount 7
    /// would reach -125 without that limit.
    /// </summary>
    [Theory]
    [InlineData(1, -875), InlineData(2, -750), InlineData(4, -500), InlineData(7, -500)]
    public void A_fuller_shroud_rings_higher_down_to_its_own_pitch(float amount, float cents) =>
        Assert.Equal(cents, ShroudProjectile.DetuneFor(amount));

    [Fact]
    public void Healing_feeds_the_vortex_up_to_a_limit()
    {
        using var range = new WeaponRange();
        var vortex = range.Give(WeaponType.VORTEX);
        var hungry = vortex.PPower();
        // The bonus is measured from the hungry power, so it adds up over both rounds. At the
        // first round's rate, 600 healed for one point, the 9300 healed by the end would be worth
        // 15.5; the limit holds it at 6.
        foreach (var (healed, bonus) in new[] { (300, 0.5f), (9000, 6) })
        {
            range.Player.OnHpRecoveryCallback!(healed);
            vortex.Fire();
            Assert.Equal(hungry + bonus, vortex.PPower(), tolerance: 0.001f);
        }
    }

    [Fact]
    public void The_vortex_draws_a_dark_disc_and_an_inner_one_that_shrinks_to_nothing_in_six_seconds()
    {
        using var range = new WeaponRange();
        var vortex = range.Give(WeaponType.VORTEX);
        var discs = vortex.GameObject.AllInChildren<SpriteRenderer>();
        Assert.Equal(2, discs.Count);
        var (outer, inner) = (discs[0], discs[1]);
        range.Advance(seconds: 3);
        // A ratio of 0.5 after three seconds is the halfway mark of an even shrink from 1 to 0
        // over six. Dividing by the outer disc's scale cancels whatever size both share.
        Assert.Equal(0.5f, inner.Transform.LocalScale.X / outer.Transform.LocalScale.X, tolerance: 0.02f);
    }

    [Fact]
    public void The_vortex_inner_disc_darkens_at_once_and_rests_after_each_swing_until_the_weapon_goes()
    {
        using var range = new WeaponRange();
        var inner = range.Give(WeaponType.VORTEX).GameObject.AllInChildren<SpriteRenderer>()[1];
        const float Dim = 0.1f, Dark = 0.6f, Midway = (Dim + Dark) / 2;
        var elapsedMs = 0f;
        // The times fit swings of 1000 ms with rests of 100 ms between them: up until 1000, dark
        // until 1100, down until 2100, dim until 2200, then up again. Without the rests the alpha
        // at 1600 ms would be 0.3, not 0.35, which the tolerance of 0.012 catches.
        foreach (var (atMs, alpha) in new[] { (500f, Midway), (1050f, Dark), (1600f, Midway), (2150f, Dim), (2700f, Midway) })
        {
            range.Advance(seconds: (atMs - elapsedMs) / 1000);
            elapsedMs = atMs;
            Assert.True(MathF.Abs(inner.Color.A - alpha) < 0.012f, $"{inner.Color.A} at {atMs} ms, not {alpha}");
        }

        // Removed at 2700 ms, in the middle of a swing, where a tween still running would change
        // the alpha by about 0.15 in the next 0.3 s.
        range.Run.RemoveWeaponFromActivePlayer(WeaponType.VORTEX);
        var left = inner.Color.A;
        range.Advance(seconds: 0.3f);
        Assert.Equal(left, inner.Color.A);
    }

    [Theory]
    [InlineData(WeaponType.VORTEX, 1, true), InlineData(WeaponType.FLOWER, 7, false), InlineData(WeaponType.FLOWER, 8, true)]
    public void Kills_send_hearts_that_heal(WeaponType type, int level, bool heals)
    {
        using var range = new WeaponRange();
        // The huge power and area kill the whole row of victims quickly, and with no regeneration
        // a rise above 10 health has to come from the kills.
        var weapon = range.Give(type, level);
        (weapon.CurrentWeaponData.power, weapon.CurrentWeaponData.area, range.Player.PlayerStats.Regen) = (1e7f, 8, 0);
        range.Player.SetHealth(10);
        var victims = Enumerable.Range(0, 12).Select(i => range.Dummy(0.01f * i, 0)).ToArray();
        weapon.Fire();
        // Waiting for the deaths first means that the level 7 flower fails to heal despite its
        // kills, not for want of them. The second after that gives the hearts time to arrive.
        range.Game.AdvanceUntil(() => victims.All(enemy => enemy.IsDead));
        range.Advance(seconds: 1);
        Assert.Equal(heals, range.Player.CurrentHp > 10);
    }

    [Fact]
    public void The_flowers_hearts_chime_softly_and_leave_no_soft_heart_behind_them()
    {
        using var range = new WeaponRange();
        var flower = range.Give(WeaponType.FLOWER, 8);
        (flower.CurrentWeaponData.power, flower.CurrentWeaponData.area) = (1e7f, 8);
        var victims = Enumerable.Range(0, 12).Select(i => range.Dummy(0.01f * i, 0)).ToArray();
        flower.Fire();
        var chimes = new HashSet<Voice>();
        // Steps one frame at a time, because a chime could start and end between two coarser looks
        // at the mixer. The set holds a voice once even if it plays through many frames.
        void Listen(float seconds)
        {
            for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
            {
                range.Advance(frames: 1);
                chimes.UnionWith(Mixer.Playing.Where(voice => voice.Name == SoundManager.GroupOf(SfxType.LittleHeart)));
            }
        }

        Listen(seconds: 3);
        Assert.True(victims.All(enemy => enemy.IsDead));
        // Comparing the distinct volumes with a single value also fails when no chime was heard at
        // all.
        Assert.Equal([.05f], chimes.Select(chime => chime.Volume).Distinct());

        // The next heart comes from the same pool, and as loud as one that no flower ever sent.
        range.Run.RemoveWeaponFromActivePlayer(WeaponType.FLOWER);
        // The flower's chimes have to go, or Assert.Single would count them with the next one.
        chimes.Clear();
        range.Run.MakePickup(range.Player.position + new Vector2(1, 0), ItemType.LITTLEHEART)!.GetTaken();
        Listen(seconds: .1f);
        Assert.Equal(.175f, Assert.Single(chimes).Volume);
    }

    [Fact]
    public void The_black_wind_heals_and_bursts_once_for_a_flurry_of_critical_hits()
    {
        using var range = new WeaponRange();
        // With regeneration at 0, the eight points from 10 to 18 can only be the wind's healing.
        var wind = range.Give(WeaponType.VENTO2);
        (wind.CurrentWeaponData.critChance, range.Player.PlayerStats.Regen) = (1, 0);
        range.Player.SetHealth(10);
        range.Crowd();
        wind.Fire();
        range.Advance(seconds: 0.4f);
        Assert.Equal(18, range.Player.CurrentHp);
        Assert.Single(wind.SpawnedProjectiles.OfType<Vento2ExploProjectile>());
    }

    [Fact]
    public void A_reused_petal_lasts_as_long_as_the_weapon_now_says()
    {
        using var range = new WeaponRange();
        var wind = range.Give(WeaponType.VENTO);
        // So long an interval keeps the weapon's own timer from sending petals during the test.
        wind.CurrentWeaponData.interval = 1e9f;
        // The short life comes first, so its petal has ended by the time the second is sent. A
        // petal that kept its old 200 ms would be gone again before the check at one second.
        foreach (var (duration, lasts) in new[] { (200, false), (2000, true) })
        {
            wind.CurrentWeaponData.duration = duration;
            var petal = wind.FireOneProjectile(wind.PlayerPos, 0)!;
            range.Advance(seconds: 1);
            Assert.Equal(lasts, petal.IsLive);
        }
    }

    [Fact]
    public void A_shield_with_thorns_hurts_what_touches_it()
    {
        using var range = new WeaponRange();
        var (near, far) = (range.Dummy(0, 0), range.Dummy(-1, 0));
        // Nothing is fired or signalled here: the near dummy is hurt only by standing where the
        // player stands.
        var laurel = (ShieldWeapon)range.Give(WeaponType.LAUREL);
        (laurel.HasThorns, laurel.CurrentWeaponData.power) = (true, 1);
        range.Advance(seconds: 0.2f);
        Assert.Equal((true, false), (IsHurt(near), IsHurt(far)));
    }

    [Fact]
    public void A_petal_reaches_only_forwards_and_further_after_an_area_upgrade()
    {
        using var range = new WeaponRange();
        var (behind, near, far) = (range.Dummy(-0.6f, 0), range.Dummy(0.8f, 0), range.Dummy(1.9f, 0));
        var wind = range.Give(WeaponType.VENTO);
        range.Advance(seconds: 2);
        Assert.Equal((true, false), (IsHurt(near), IsHurt(far)));

        // Doubling the player's area must bring 1.9 within reach while -0.6 stays untouched. The
        // dummy behind is checked only now, which covers both sizes at once.
        range.Player.PlayerStats.Area *= 2;
        range.Advance(seconds: wind.PInterval() / 1000);
        Assert.Equal((false, true), (IsHurt(behind), IsHurt(far)));
    }

    [Fact]
    public void Walking_hurries_the_wind_and_builds_power_that_a_long_rest_loses()
    {
        using var range = new WeaponRange();
        var wind = range.Give(WeaponType.VENTO2);
        var rested = wind.PPower();
        Input.SetKey(Key.D, true);
        range.Advance(seconds: 0.5f);
        // Half a second at the normal pace would count 500, so this range means the wind's clock
        // ran 1.3 to 1.8 times as fast.
        Assert.InRange(wind.TotalTime, 650, 900);

        Input.SetKey(Key.D, false);
        range.Advance(seconds: 0.4f);
        // The power outlasts 0.4 s of standing still but is wholly gone at 0.6 s, so the limit
        // lies between the two.
        Assert.True(wind.PPower() > rested);
        range.Advance(seconds: 0.2f);
        Assert.Equal(rested, wind.PPower());
    }

    [Theory]
    [InlineData(7, "victory")]
    [InlineData(8, "victoryCrit")]
    public void Two_quick_blows_earn_one_combo_of_six_cuts_which_ends_in_a_finisher_from_level_eight(int level, string lastCut)
    {
        using var range = new WeaponRange();
        var sword = range.Give(WeaponType.VICTORY, level);
        Assert.Empty(sword.SpawnedProjectiles);
        for (var blow = 0; blow < 2; blow++) range.Run.SignalBus.Fire<GameplaySignals.CharacterReceivedDamageSignal>();
        Assert.Single(sword.SpawnedProjectiles);

        // The first cut appears at once and the sixth five intervals later, so 5.5 intervals lands
        // midway after the last cut. The newest projectile stands at the end of the list.
        range.Advance(seconds: sword.RepeatInterval * 5.5f / 1000);
        Assert.Equal(lastCut, sword.SpawnedProjectiles[^1].Rend.Sprite!.Name);
        range.Advance(seconds: 0.25f);
        // An empty list a quarter of a second later shows that the second blow queued no combo of
        // its own.
        Assert.Empty(sword.SpawnedProjectiles);
    }

    /// <summary>
    /// Compares against full health, so it reports damage from any source since the dummy was
    /// placed.
    /// </summary>
    static bool IsHurt(EnemyController enemy) => enemy.Hp < enemy.MaxHp();
}
