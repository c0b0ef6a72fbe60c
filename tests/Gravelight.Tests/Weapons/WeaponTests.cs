/*
 * Checks single weapons, stats, arcanas and screen effects by playing them in a running game and
 * reading the numbers that come out. All tests but the first build a WeaponRange, give weapons,
 * and move game time by hand through Advance or AdvanceUntil, so results hang on simulated time
 * and not on the clock. Weapon intervals and durations are in milliseconds while Advance takes
 * seconds, hence the divisions by 1000. Each test disposes its own game at the end, so none builds
 * on another.
 */
namespace Gravelight.Tests.Weapons;

public class WeaponTests
{
    [Fact]
    public void The_starting_weapon_kills_unaided_and_kills_leave_gems()
    {
        // A plain run, because a WeaponRange takes the starting weapon away.
        using var game = TestGame.StartRun();
        game.AdvanceUntil(() => game.Run.Gems.Count > 0);
        Assert.True(((Weapon)game.Player.WeaponsManager.ActiveEquipment[0]).StatsGetDps() > 0);
    }

    [Fact]
    public void The_recap_shows_what_a_weapon_dealt()
    {
        using var range = new WeaponRange();
        var cheese = range.Give(WeaponType.GARLIC);
        range.Crowd();
        range.Game.AdvanceUntil(() => cheese.StatsInflictedDamage > 0);
        range.Game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        range.Advance(seconds: 2);
        // The recap shows ten times the damage that the weapon counted: 12.5 inflicted is
        // formatted from 125.
        var shown = WeaponRecapUI.FormatNumberValue(10 * cheese.StatsInflictedDamage, 1);
        Assert.Contains(range.Game.Find<RecapPage>().GameObject.AllInChildren<Label>(), label => label.Text == shown);
    }

    [Fact]
    public void The_cheese_haze_takes_its_new_reach_with_the_volley_of_a_level_up_in_the_pause()
    {
        using var range = new WeaponRange();
        var cheese = range.Give(WeaponType.GARLIC);
        // The haze must be out at its first reach before the pause, or the test would not show
        // that an existing one grows.
        range.Advance(frames: 2);
        range.Run.PauseGame();
        cheese.LevelUp();
        range.Advance(frames: 2);
        var haze = cheese.GameObject.FindInChildren<SpriteRenderer>()!;
        Assert.Equal(cheese.PArea() * GarlicProjectile.ScalePerArea, haze.Transform.LocalScale.X, 0.0001f);
    }

    [Fact]
    public void Stats_are_capped_before_the_level_record_applies()
    {
        using var range = new WeaponRange();
        var (knife, stats) = (range.Give(WeaponType.KNIFE), range.Player.PlayerStats);
        var record = knife.CurrentWeaponData;
        (stats.Amount, stats.Power, stats.Area, stats.Speed, stats.Cooldown, stats.Duration) = (14, 12, 11, 6, 0.05f, 7);

        // Each stat is set beyond its limit: amount 14 counts as 10, power 12 and area 11 as 10,
        // speed 6 as 5, duration 7 as 5, and cooldown 0.05 is raised to 0.1. Amount is added to
        // the level record, while power, area, speed and cooldown multiply it. A cap on the
        // finished product would lose the record's factor.
        Assert.Equal(record.amount + 10, knife.PAmount());
        Assert.Equal([10 * record.power, 10, 10 * record.area, 5 * record.speed, 0.1f * record.interval, 5000],
            new[] { knife.PPower(), knife.SecondaryPPower(), knife.PArea(), knife.PSpeed(), knife.PInterval(),
                knife.PDuration() });
    }

    [Fact]
    public void A_weapon_fires_after_one_interval_and_at_once_on_a_level_up_even_in_the_pause()
    {
        using var range = new WeaponRange();
        var knife = range.Give(WeaponType.KNIFE);
        // Stops 0.1 s short of the first volley; the 0.15 s that follow end 0.05 s past it.
        range.Advance(seconds: knife.PInterval() / 1000 - 0.1f);
        Assert.Empty(knife.SpawnedProjectiles);
        range.Advance(seconds: 0.15f);
        Assert.NotEmpty(knife.SpawnedProjectiles);

        // Empties the list, so that the counts below take in the level-up's volley alone.
        knife.ProjectileGroup.Cleanup();
        // With a higher amount the volley has shots left over after the first, which the pause has
        // to hold back.
        range.Player.PlayerStats.Amount = 2;
        range.Run.PauseGame();
        range.Advance(seconds: 1);
        knife.LevelUp();
        range.Advance(seconds: 5);
        // The first shot leaves during the pause, and five more seconds bring no second one, since
        // the repeats wait for play to resume.
        Assert.Single(knife.SpawnedProjectiles);

        range.Run.ResumeGame();
        // A volley of n shots has n - 1 gaps, so n repeat intervals leave one to spare.
        range.Advance(seconds: knife.RepeatInterval * knife.PAmount() / 1000);
        Assert.Equal(knife.PAmount(), knife.SpawnedProjectiles.Count);
    }

    [Fact]
    public void A_thousand_critical_draws_give_exactly_the_promised_share()
    {
        using var range = new WeaponRange(ArcanaType.T16_SLASH);
        var knife = range.Give(WeaponType.KNIFE);
        // Dividing by luck cancels the luck that the draw multiplies in, so the effective chance
        // is 0.2505. A thousand draws promise 250.5 criticals, which must come out as 251 each
        // time; independent random draws would scatter around that.
        knife.CurrentWeaponData.critChance = 0.2505f / range.Player.PLuck();
        Assert.Equal(251, Enumerable.Range(0, 1000).Count(_ => knife.CalcCritMul() > 1));
    }

    [Fact]
    public void The_starting_arcanas_bonus_is_given_once_and_survives_level_ups()
    {
        using var range = new WeaponRange();
        range.Run.ArcanaManager.Beginning.Add(WeaponType.WHIP);
        var (whip, bone) = (range.Give(WeaponType.WHIP), range.Give(WeaponType.BONE));
        range.Run.ArcanaManager.CheckOnAllWeapons();
        whip.LevelUp();

        var levels = range.Game.Data.GetConvertedWeapons();
        // Level records are increments, so level two is the sum of the first two. The whip, listed
        // in Beginning, stands 3 above that sum, and the bone, which the test does not list, 1
        // above its first record. With whip amounts of 1 and 0, the result is 4.
        Assert.Equal(levels[WeaponType.WHIP].Take(2).Sum(level => level.amount) + 3, whip.CurrentWeaponData.amount);
        Assert.Equal(levels[WeaponType.BONE][0].amount + 1, bone.CurrentWeaponData.amount);
    }

    [Fact]
    public void Evolving_removes_the_base_weapon_and_only_its_live_shots_end()
    {
        using var range = new WeaponRange(ArcanaType.T02_TWILIGHT);
        var bone = (BoneWeapon)range.Give(WeaponType.BONE);
        for (var i = 0; i < 3; i++) bone.FireOneProjectile(bone.PlayerPos, i);
        bone.ProjectileGroup.Cleanup();
        // One explosion for each of the three bones that the clean-up ended; the explosions stay
        // in the weapon's own list.
        Assert.Equal(3, bone.SpawnedProjectiles.OfType<FlareExplosionProjectile>().Count());

        // The second clean-up finds two idle bones, and one that has not yet seen a physics step.
        var live = bone.FireOneProjectile(bone.PlayerPos, 0)!;
        bone.ProjectileGroup.Cleanup();
        // Despawning a bone that the clean-up has already ended must add nothing: the count goes
        // from 3 to 4, not to 5.
        live.Despawn();
        Assert.Equal(4, bone.SpawnedProjectiles.OfType<FlareExplosionProjectile>().Count());

        var book = range.Give(WeaponType.HOLYBOOK, 8);
        range.Advance(frames: 10);
        range.Give(WeaponType.VESPERS);
        Assert.Null(range.Player.WeaponsManager.GetWeaponByType(WeaponType.HOLYBOOK));
        // The local still holds the removed weapon, which the manager no longer finds, so its
        // shots can be counted.
        Assert.Empty(book.SpawnedProjectiles);
    }

    [Fact]
    public void A_marble_taken_under_twilight_explodes_when_it_expires()
    {
        using var range = new WeaponRange(ArcanaType.T02_TWILIGHT);
        var diamond = range.Give(WeaponType.DIAMOND);
        diamond.Fire();
        // The marble's whole life and 0.05 s more, so that it ends by expiring and not by a
        // clean-up.
        range.Advance(seconds: diamond.PDuration() / 1000 + 0.05f);
        Assert.Contains(diamond.SpawnedProjectiles, shot => shot is FlareExplosionProjectile);
    }

    [Fact]
    public void The_shield_charges_on_its_own_and_a_lost_charge_recolours_it()
    {
        using var range = new WeaponRange();
        var laurel = (LaurelWeapon)range.Give(WeaponType.LAUREL);
        // No call to Fire here: the first charge has to come from the weapon's own update.
        range.Advance(frames: 2);
        Assert.Equal((1, 0x8888ffu), (range.Player.PlayerStats.Shields, laurel.Aura.Color.ToRgb()));

        while (laurel.LevelUp()) { }
        // Five charges are offered and three are kept, so the shield is full whatever it held
        // before.
        for (var i = 0; i < 5; i++) laurel.Fire();
        Assert.Equal((3, 0xffff00u), (range.Player.PlayerStats.Shields, laurel.Aura.Color.ToRgb()));

        range.Player.PlayerStats.Shields--;
        // The count is lowered by hand, so the signal that goes with a lost charge is sent by hand
        // too, and after it. Blue stands for one charge, green for two and yellow for three.
        range.Game.Signals.Fire<CharacterLostShieldSignal>();
        Assert.Equal(0x88ff88u, laurel.Aura.Color.ToRgb());
    }

    [Fact]
    public void The_shroud_aura_rests_before_and_after_each_swell()
    {
        using var range = new WeaponRange();
        var shroud = (ShroudWeapon)range.Give(WeaponType.SHROUD);
        const float RestMs = 100, SwellMs = 2000, Dim = 0.3f, Bright = 0.6f, Midway = (Dim + Bright) / 2;
        var elapsedMs = 0f;
        // Each swell has a rest of 100 ms on either side, so one way takes 2200 ms. The aura
        // brightens from 100 to 2100 ms, rests until 2300, dims until 4300 and rests again. The
        // samples fall in the middle of these phases, at 50, 1100, 2150, 3300 and 4350 ms.
        foreach (var (atMs, alpha) in new[]
        {
            (RestMs / 2, Dim), (RestMs + SwellMs / 2, Midway), (SwellMs + 1.5f * RestMs, Bright),
            (1.5f * SwellMs + 3 * RestMs, Midway), (2 * SwellMs + 3.5f * RestMs, Dim),
        })
        {
            // The table's times count from the start, so only the difference is played: 1050 ms
            // from the first sample to the second.
            range.Advance(seconds: (atMs - elapsedMs) / 1000);
            elapsedMs = atMs;
            Assert.True(MathF.Abs(shroud.Aura.Color.A - alpha) < 0.006f, $"{shroud.Aura.Color.A} at {atMs} ms, not {alpha}");
        }
    }

    [Fact]
    public void Leeching_heals_once_a_second_however_many_hits_are_critical()
    {
        using var range = new WeaponRange();
        range.Crowd();
        var whip = range.Give(WeaponType.VAMPIRICA);
        // Far above a certainty, so that the many hits on the crowd are critical.
        whip.CurrentWeaponData.critChance = 10;
        range.Player.SetHealth(10);
        whip.Fire();
        range.Advance(seconds: 0.8f);
        // One heal of 8 on top of 10. Only 0.8 s have passed, so a second heal would mean that the
        // limit of one a second is broken.
        Assert.Equal(18, range.Player.CurrentHp, 0.5f);
    }

    [Fact]
    public void A_heal_under_the_sarabande_sends_out_a_tenth_of_itself()
    {
        using var range = new WeaponRange(ArcanaType.T06_SARABANDE);
        var dummy = range.Dummy(0.3f, 0);
        range.Run.ArcanaManager.TriggerSarabande(30);
        range.Advance(seconds: 0.5f);
        // A heal of 30 sends out 3, read as the health that the dummy lacks.
        Assert.Equal(3, dummy.MaxHp() - dummy.Hp, 0.1f);
    }

    [Fact]
    public void Screen_effects_return_to_their_pools()
    {
        using var range = new WeaponRange();
        RosaryVfx.PlayOnCamera();
        OrologionVfx.PlayOnCamera();
        range.Advance(seconds: 10);
        // At 10 s the first effect is back in its pool and the second still plays; it must end
        // within the next 0.6 s.
        Assert.Equal((0, 1), (Pools.Get<RosaryVfx>("RosaryVfx").LiveCount, Pools.Get<OrologionVfx>("OrologionVfx").LiveCount));
        range.Advance(seconds: 0.6f);
        Assert.Equal(0, Pools.Get<OrologionVfx>("OrologionVfx").LiveCount);
    }
}
