using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class EnemyTests
{
    [Fact]
    public void A_hit_shows_one_number_flashes_and_pushes_back()
    {
        using var game = EmptyField.Start();
        var (enemy, numbers) = (game.Put(XLGOLEM1), game.Find<DamageNumberManager>().Numbers);
        game.Advance(5);
        Assert.Empty(numbers);
        Assert.True(enemy.body.velocity.X < 0);

        enemy.Hit(10.9f);
        game.Advance(2);
        Assert.InRange(Assert.Single(numbers).Number, 95, 104);
        Assert.True(enemy.body.velocity.X > 0 && enemy.EnemyRenderer.SharedMaterial.FillEnabled);

        // A second hit does not put off the end of the first flash.
        game.Advance(3);
        enemy.Hit(1);
        game.Advance(5);
        Assert.True(enemy.body.velocity.X < 0 && !enemy.EnemyRenderer.SharedMaterial.FillEnabled);
        game.Advance(seconds: 1);
        Assert.Empty(numbers);
    }

    [Fact]
    public void A_killing_hit_flashes_for_60_ms_from_itself_whatever_flashed_before()
    {
        using var game = EmptyField.Start();
        var enemy = game.Put(XLGOLEM1);
        game.Advance(2);
        enemy.Hit(1);
        game.Advance(6);
        enemy.Hit();
        // Past the end of the first hit's flash.
        game.Advance(2);
        Assert.True(enemy.IsDead && enemy.EnemyRenderer.SharedMaterial.FillEnabled);
        game.Advance(2);
        Assert.False(enemy.EnemyRenderer.SharedMaterial.FillEnabled);
    }

    [Theory]
    [InlineData(PILE1)]
    [InlineData(MOLISANO_BASE)]
    public void One_that_dies_as_it_grows_out_of_the_ground_stays_at_that_size(EnemyType type)
    {
        using var game = EmptyField.Start();
        var enemy = game.Put(type);
        game.Advance(6);
        var size = enemy.Transform.LocalScale;
        enemy.Hit();
        game.Advance(6);
        Assert.Equal(size, enemy.Transform.LocalScale);
    }

    [Fact]
    public void A_frozen_swinger_keeps_its_pace_and_a_frozen_snake_lies_across_its_way()
    {
        using var game = EmptyField.Start();
        var (jelly, snake) = (game.Put(JELLYFISH), game.Put(MOON_SNEK, -3));
        game.Advance(5);
        jelly.Freeze(9000);
        snake.Freeze(9000);
        game.Advance(2);
        Assert.Equal(90, snake.angle, 3);

        // So its death still pushes it back, as a moving one's does.
        jelly.Hit();
        game.Advance(1);
        Assert.True(jelly.body.velocity.X > 0);
    }

    [Theory]
    [InlineData(SKELETON, false)]
    [InlineData(XLMUMMY, true)]
    public void Figures_taller_than_any_character_flash_paler(EnemyType type, bool paler)
    {
        using var game = EmptyField.Start();
        var enemy = game.Put(type);
        game.Advance(2);
        enemy.Hit(.1f);
        game.Advance(1);
        var flash = enemy.EnemyRenderer.SharedMaterial;
        Assert.Equal((true, paler), (flash.FillEnabled, flash.FillStrength < 1));
    }

    [Fact]
    public void The_pause_holds_enemies_fuses_and_numbers()
    {
        using var game = EmptyField.Start();
        var bomber = game.Put(SHADERED, 1.5f);
        bomber.Hit(.1f);
        game.Advance(3);
        game.Run.PauseGame();
        var numbers = game.Find<DamageNumberManager>().Numbers;
        var before = (bomber.position, bomber.IsDead, numbers[0]);
        game.Advance(seconds: 3);
        Assert.Equal(before, (bomber.position, bomber.IsDead, numbers[0]));
    }

    [Fact]
    public void A_kill_pays_once_and_a_disappearance_not_at_all()
    {
        using var game = EmptyField.Start();
        var kills = game.Heard<EnemyKilledImmediateSignal>();
        var (killed, swept) = (game.Put(XLGOLEM1), game.Put(XLGOLEM1, -3));
        killed.Hit();
        killed.Hit();
        swept.Disappear();
        swept.Hit();
        game.Advance(seconds: 1);
        Assert.Equal((1, 1, 1), (kills.Count, game.Run.Gems.Count, game.Profile.KillCount[XLGOLEM1]));
        Assert.Empty(game.Run.Stage.SpawnedEnemies);
    }

    [Fact]
    public void Nothing_of_a_swept_boss_reaches_the_next_life_of_its_object()
    {
        using var game = EmptyField.Start();
        var boss = game.Put(BOSS_XLBAT);
        boss.IsTeleportOnCull = true;
        boss.Treasure = new() { level = 1 };
        boss.Freeze(500);
        boss.Despawn();

        var bat = game.Put(BAT1);
        Assert.Same(boss, bat);
        bat.Freeze(5000);
        game.Advance(seconds: 1);
        Assert.Equal((true, false), (bat.IsTimeStopped, bat.IsTeleportOnCull));
        bat.Kill();
        Assert.Null(SceneLoader.Active.Find<TreasureChest>());
    }

    [Fact]
    public void A_crown_skulls_eyes_stay_lit_while_it_breaks()
    {
        using var game = EmptyField.StartUnhurt();
        var skull = (EnemyDSkull)game.Put(D_SKULL);
        skull.SetEyes("eyes_1");
        game.Advance(frames: 2);
        var eyes = skull.EnemyRenderer.GameObject.FindChild("Eyes")!.Find<SpriteRenderer>()!;
        skull.BreakOnNextAttack(true);
        skull.GetDamaged(1, HitVfxType.None, 0, WeaponType.VOID, hasKb: false);
        game.Advance(frames: 4);
        Assert.Equal((true, true, true), (skull.IsDead, skull.active, eyes.Enabled));
    }

    [Fact]
    public void A_freeze_must_beat_the_resistance_and_a_time_stop_outlasts_it()
    {
        using var game = EmptyField.Start();
        var enemy = game.Put(ZOMBIE);
        enemy.ResFreeze = .5f;
        Assert.Equal([false, true, false], new[] { .4f, .5f, 1 }.Select(chance => enemy.Freeze(500, chance)));

        var place = enemy.position;
        game.Run.StopTime();
        game.Advance(seconds: 9.9f);
        Assert.Equal(place, enemy.position);
        game.Advance(seconds: .3f);
        Assert.NotEqual(place, enemy.position);
    }

    [Fact]
    public void The_bloodline_hurts_on_the_first_touch_and_then_twice_a_second()
    {
        using var game = EmptyField.Start();
        // The rule alone, without the weapon that the arcana brings.
        typeof(ArcanaManager).GetProperty(nameof(ArcanaManager.HasDivineBloodline))!.SetValue(game.Run.ArcanaManager, true);
        game.Player.PlayerStats.Armor = 2;
        var enemy = game.Put(XLGOLEM1);
        foreach (var frames in new[] { 0, 20, 20 })
        {
            game.Advance(frames);
            enemy.OnPlayerOverlap();
        }

        Assert.Equal(enemy.MaxHp() - 4, enemy.Hp);
    }

    [Fact]
    public void A_bomber_explodes_two_seconds_after_coming_near()
    {
        using var game = EmptyField.Start();
        var bomber = game.Put(SHADERED, .45f);
        bomber.Slow = 0;
        game.Advance(seconds: 1.95f);
        Assert.Equal((false, 100), (bomber.IsDead, game.Player.CurrentHp));
        game.Advance(seconds: 2);
        Assert.Equal(100 - bomber.CurrentEnemyData.moreX, game.Player.CurrentHp);
        Assert.Equal((0, 0), (game.Run.Gems.Count, Pools.Get<Explosion>("Explosions").LiveCount));
    }

    [Theory]
    [InlineData(PILE1, 0)]
    [InlineData(PILE2, 2)]
    [InlineData(PILE3, 4)]
    public void A_pile_bursts_out_stops_and_shoots(EnemyType type, int shotsWhileFrozen)
    {
        using var game = EmptyField.Start();
        var shots = game.Heard<FireEnemyBulletSignal>();
        var pile = game.Put(type);
        game.Advance(seconds: .5f);
        var rest = pile.position;
        Assert.InRange(rest.X - game.Player.CurrentPos.X, 2, 2.8f);
        game.AdvanceUntil(() => shots.Count == 1);
        Assert.Equal(rest, shots[0].SpawnPos);

        pile.Freeze(9000, chance: 9);
        game.Advance(seconds: 4.2f);
        Assert.Equal(1 + shotsWhileFrozen, shots.Count);
    }

    [Theory]
    [InlineData(1.8f)]
    [InlineData(2.6f)]
    public void A_ranged_enemy_settles_at_its_distance(float start)
    {
        using var game = EmptyField.Start();
        var mage = game.Put(XLMAGIO, start);
        game.Advance(seconds: 5);
        Assert.InRange(Vector2.Distance(mage.position, game.Player.CurrentPos), 2.18f, 2.29f);
    }

    [Fact]
    public void A_guard_turns_on_the_player_once_its_pickup_is_gone()
    {
        using var game = EmptyField.Start();
        var guard = game.Put(PATROL_ARMOR_6, 2);
        var pickup = game.Run.MakePickup(game.Player.CurrentPos + new Vector2(3, 0), ItemType.COIN)!;
        guard.SetOwner(pickup.GameObject);
        game.Advance(5);
        Assert.True(guard.body.velocity.X > 0);
        pickup.Despawn();
        game.Advance(2);
        Assert.True(guard.body.velocity.X < 0);

        // Its next life sets out towards its target again, wherever its swing stood.
        game.Advance(seconds: 1.8f);
        guard.Despawn();
        Assert.Same(guard, game.Put(PATROL_ARMOR_6, 2));
        guard.SetOwner(game.Run.MakePickup(game.Player.CurrentPos + new Vector2(3, 0), ItemType.COIN)!.GameObject);
        game.Advance(5);
        Assert.True(guard.body.velocity.X > 0);
    }

    [Theory]
    [InlineData(3, EnemyAlias.ANIM_ALIAS_IDLE, EnemyAlias.ANIM_ALIAS_DEATH)]
    [InlineData(-3, EnemyController.ANIM_IDLE, EnemyController.ANIM_DIE)]
    public void A_side_look_is_worn_to_the_end_whatever_the_stage_switches(float x, string idle, string death)
    {
        using var game = EmptyField.Start();
        var enemy = game.Put(SKELENIN1, x);
        game.Run.Stage.ToggleAlias(isOn: x < 0);
        Assert.Equal(idle, enemy.SpriteAnimation.CurrentAnimation?.Name);
        enemy.Kill();
        Assert.Equal(death, enemy.SpriteAnimation.CurrentAnimation?.Name);
        game.AdvanceUntil(() => !enemy.active, seconds: 1);
    }

    [Fact]
    public void A_shot_hurts_once_and_is_gone()
    {
        using var game = EmptyField.Start();
        var shot = game.Put(BULLET_1, 1);
        game.Advance(seconds: 2);
        Assert.Equal(100 - shot.AttackPower, game.Player.CurrentHp);
        Assert.Empty(game.Run.Stage.SpawnedEnemies);
    }

    [Theory]
    [InlineData(WeaponType.WHIP, 3)]
    [InlineData(WeaponType.ROSARY, 1)]
    public void The_undying_skeleton_gets_up_twice_unless_the_weapon_is_holy(WeaponType weapon, int deaths)
    {
        using var game = EmptyField.Start();
        var skeleton = game.Put(SKELANGUE);
        while (skeleton.active)
        {
            skeleton.Hit(weapon: weapon);
            game.AdvanceUntil(() => !skeleton.IsDead || !skeleton.active);
        }

        Assert.Equal(deaths, game.Profile.KillCount[SKELANGUE]);
    }

    [Fact]
    public void The_moon_shield_defers_damage_and_its_bearer_is_defeated_once()
    {
        using var game = EmptyField.Start();
        game.Player.SetInvulForMillis(60_000);
        var (bearer, defeats) = ((EnemyTrinaMoon)game.Put(MOON_TRINACRIA), 0);
        bearer.OnDefeat = () => defeats++;
        bearer.Hit();
        Assert.Equal(1, bearer.NormalizedHp);
        game.Advance(seconds: 20.1f);
        Assert.False(bearer.IsDead);
        bearer.Hit(1);
        bearer.Hit(1);
        Assert.Equal(1, defeats);
    }

    [Fact]
    public void The_shard_shatters_once_however_many_hits_land()
    {
        using var game = EmptyField.Start();
        game.Give(WeaponType.WHIP, 1);
        var (shard, found) = (game.Put(BOSS_SHARD_INFERNAS), game.Heard<CharacterFoundSignal>());
        var timers = Timers.ActiveCount;
        shard.Kill();
        shard.Kill();
        Assert.Equal(timers + 1, Timers.ActiveCount);

        game.Run.CanInterrupt = true;
        game.AdvanceUntil(() => found.Count > 0);
        Assert.Equal(CharacterType.AVATAR, found[0].Character);
        Assert.Empty(game.Player.WeaponsManager.ActiveEquipment);
    }

    [Theory]
    [InlineData(MASK_GOLD, WeaponType.WHIP, ItemType.RELIC_GOLDENEGG, 1)]
    [InlineData(BOSS_XLDEATH, WeaponType.WHIP, ItemType.RELIC_GOLDENEGG, 0)]
    [InlineData(BOSS_XLDEATH, WeaponType.CORRIDOR, ItemType.RELIC_GOLDENEGG, 5)]
    [InlineData(MOLISANO_ANFORA, WeaponType.WHIP, ItemType.COIN, 1)]
    [InlineData(MOON_ANFORA, WeaponType.WHIP, ItemType.COIN, 2)]
    [InlineData(MOON_ANFORA, WeaponType.FLOWER, ItemType.COIN, 0)]
    public void Special_drops(EnemyType type, WeaponType weapon, ItemType item, int count)
    {
        using var game = EmptyField.Start();
        game.Put(type).Hit(weapon: weapon);
        game.Advance(2);
        Assert.Equal(count, game.Run.PickupGroup.children.Count(child => ((Pickup)child).PickupType == item));
    }

    [Fact]
    public void A_banner_trail_fades_out_with_a_death_and_goes_at_once_with_a_despawn()
    {
        using var game = EmptyField.Start();
        var flag = game.Put(XLDRAGON1_FLAG, 3);
        var trail = flag.GameObject.AllInChildren<TrailRenderer>().Single();
        game.Advance(seconds: 1);
        Assert.True(trail.PointCount > 1);
        flag.Hit();
        game.Advance(seconds: .15f);
        Assert.InRange(trail.Material.Color.A, .2f, .8f);
        game.Advance(seconds: .3f);
        Assert.Equal((0, false), (trail.PointCount, trail.Emitting));

        Assert.Same(flag, game.Put(XLDRAGON1_FLAG, 3));
        game.Advance(seconds: 1);
        Assert.Equal((1f, true), (trail.Material.Color.A, trail.Emitting));
        flag.Despawn();
        Assert.Equal((0f, 0, false), (trail.Material.Color.A, trail.PointCount, trail.Emitting));
    }

    [Fact]
    public void Every_enemy_can_live_die_and_live_again()
    {
        using var game = EmptyField.Start();
        game.Player.SetInvulForMillis(1e9f);

        // The shard's death ends the run, and has a test of its own.
        var types = game.Data.AllEnemies.Keys.Except([BOSS_SHARD_INFERNAS]).ToList();
        for (var life = 0; life < 2; life++)
        {
            var enemies = types.ConvertAll(type => game.Put(type, Rng.Range(-3f, 3f), Rng.Range(1f, 2f)));
            Assert.All(enemies, enemy => Assert.True(enemy is { IsDead: false, Hp: > 0 }, $"{enemy.EnemyType}"));
            game.Advance(seconds: 2.5f);
            foreach (var enemy in game.Run.Stage.SpawnedEnemies.ToArray()) enemy.Hit();
            game.Advance(seconds: 1);
            foreach (var enemy in game.Run.Stage.SpawnedEnemies.ToArray()) enemy.Despawn();
            game.Advance(seconds: .5f);
            Assert.Empty(game.Run.Stage.SpawnedEnemies);
        }
    }
}
