using static Gravelight.Data.EnemyType;

namespace Gravelight.Tests.Actors;

public class PursuerTests
{
    [Theory]
    [InlineData(BOSS_XLSTALKER, WeaponType.WHIP, 0, false)]
    [InlineData(BOSS_XLSTALKER, WeaponType.PENTAGRAM, 0, true)]
    [InlineData(BOSS_XLSTALKER, WeaponType.CART, 1, true)]
    [InlineData(BOSS_XLSTALKER, WeaponType.ROSARY, 1, true)]
    [InlineData(BOSS_XLDROWNER, WeaponType.CART, 0, false)]
    [InlineData(BOSS_XLDROWNER, WeaponType.VICTORY, 1, true)]
    [InlineData(BOSS_XLTRICKSTER, WeaponType.ROSARY, 1, false)]
    public void A_pursuer_is_unhurt_and_yields_only_to_its_weapons_in_every_life(
        EnemyType type, WeaponType weapon, int chests, bool leaves)
    {
        using var game = EmptyField.StartUnhurt();
        for (var life = 1; life <= 2; life++)
        {
            var pursuer = game.Put(type, 2);
            game.Advance(seconds: .5f);
            pursuer.Hit(weapon: weapon);
            pursuer.Hit(weapon: weapon);
            game.Advance(2);
            Assert.Equal(pursuer.MaxHp(), pursuer.Hp);
            Assert.Empty(game.Find<DamageNumberManager>().Numbers);
            Assert.Equal(chests * life, PickupItemFactory.Pickups.OfType<TreasureChest>().Count());

            game.Advance(seconds: 5);
            Assert.Equal(leaves, pursuer.body is null);
            pursuer.Despawn();
        }
    }

    [Fact]
    public void A_hastened_stalker_surges_and_slows()
    {
        using var game = EmptyField.StartUnhurt();
        game.Events.PlayStalker(duration: null, speedFactor: 3);
        var stalker = Assert.Single(game.Living(BOSS_XLSTALKER));
        foreach (var factor in (float[])[.3f, 3])
        {
            game.Advance(seconds: 2);
            Assert.Equal(factor, stalker.Speed / stalker.CurrentEnemyData.speed, .01f);
        }
    }

    [Theory]
    [InlineData(BOSS_STALKER_NORMAL)]
    [InlineData(BOSS_TRICKSTER_NORMAL)]
    [InlineData(BOSS_DROWNER_NORMAL)]
    [InlineData(BOSS_DROWNER_RASH)]
    public void A_killable_form_is_weak_to_windows_dies_of_a_pentagram_and_reports_once(EnemyType type)
    {
        using var game = EmptyField.StartUnhurt();
        for (var life = 1; life <= 2; life++)
        {
            var (boss, defeats) = ((Pursuer)game.Put(type), 0);
            boss.OnDefeat = () => defeats++;
            game.Advance(seconds: .5f);
            boss.Hit(1, WeaponType.WINDOW);
            Assert.Equal(boss.MaxHp() - 10, boss.Hp);
            boss.Hit(0, WeaponType.PENTAGRAM);
            boss.Hit();
            game.Advance(seconds: 2);
            Assert.Equal((1, null), (defeats, boss.body));
            Assert.Empty(game.Living(BULLET_W));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chord_wins_the_hidden_character_only_after_the_one_before_it(bool hasRequired)
    {
        using var game = EmptyField.StartUnhurt();
        if (hasRequired) game.Run.PlayerOptions.UnlockCharacter(CharacterType.EXDASH);
        game.Put(BOSS_XLSTALKER, 1).Hit(weapon: WeaponType.ROSARY);
        game.Advance(5);
        Assert.DoesNotContain(CharacterType.PANINI, game.Profile.UnlockedCharacters);
        Input.SetKey(Key.Enter, true);
        Input.SetKey(Key.Down, true);
        game.Advance(2);
        Assert.Equal(hasRequired, game.Profile.BoughtCharacters.Contains(CharacterType.PANINI));
    }

    [Theory]
    [InlineData(BOSS_NOOB)]
    [InlineData(BOSS_XLLEDA)]
    public void A_shooting_stalker_fires_from_afar_until_it_is_killed(EnemyType type)
    {
        using var game = EmptyField.StartUnhurt();
        var shots = game.Heard<FireEnemyBulletSignal>();
        for (var life = 1; life <= 2; life++)
        {
            var (boss, defeats) = ((ShootingStalker)game.Put(type, 50), 0);
            boss.OnDefeat = () => defeats++;
            game.Advance(seconds: boss.CurrentEnemyData.fireDelay!.Value * .0025f);
            boss.Hit();
            game.Advance(seconds: 3);
            Assert.Equal((2 * life, 1), (shots.Count, defeats));
        }
    }

    [Fact]
    public void The_trickster_rings_the_player_every_half_minute_until_it_has_fled()
    {
        using var game = EmptyField.StartUnhurt();
        var (enemies, defeats) = (game.Run.Stage.SpawnedEnemies, 0);
        var trickster = (EnemyTrickster)game.Put(BOSS_XLTRICKSTER);
        trickster.OnDefeat = () => defeats++;
        var radii = Camera.Main.OrthographicBounds().Size * .64f;
        Assert.Equal(48,
            enemies.Count(enemy => MathF.Abs(((enemy.position - game.Player.CurrentPos) / radii).Length() - 1) < .05f));

        game.Advance(seconds: 29.9f);
        var before = enemies.Count;
        game.Advance(seconds: .2f);
        Assert.Equal(before + 48, enemies.Count);

        trickster.Disappear();
        game.AdvanceUntil(() => trickster.body is null);
        foreach (var enemy in enemies.ToArray()) enemy.Despawn();
        game.Advance(seconds: 31);
        Assert.Equal((0, 1), (enemies.Count, defeats));
    }

    [Theory]
    [InlineData(.5f, true)]
    [InlineData(-.5f, false)]
    public void The_flood_hurts_only_below_its_line(float line, bool hurts)
    {
        using var game = EmptyField.Start();
        var drowner = game.Put(BOSS_XLDROWNER);
        game.Advance(2);
        drowner.position = game.Player.CurrentPos + new Vector2(-2, line);
        game.Advance(seconds: 1.5f);
        Assert.Equal(hurts, game.Player.CurrentHp < 100);
    }

    [Fact]
    public void After_half_an_hour_the_drowner_rises_fast_and_ignores_rosaries()
    {
        using var game = EmptyField.StartUnhurt();
        game.Stats.GameDuration = 1801;
        var drowner = game.Put(BOSS_XLDROWNER);
        game.Advance(2);
        var start = drowner.position.Y;
        drowner.Hit(weapon: WeaponType.ROSARY);
        game.Advance(120);
        Assert.Equal(1.8f, drowner.position.Y - start, .02f);
        Assert.Single(game.Living(BULLET_W));
    }

    [Fact]
    public void A_flood_that_is_erased_with_its_drowner_leaves_once_and_the_next_one_stays()
    {
        using var game = EmptyField.StartUnhurt();
        var drowner = game.Put(BOSS_XLDROWNER);
        var (flood, removals) = (game.Living(BULLET_W)[0], game.Heard<RemoveEnemyFromStageSignal>());
        flood.Disappear();
        drowner.Disappear();
        game.Advance(seconds: 1);
        Assert.Equal(2, removals.Count);

        game.Put(BOSS_XLDROWNER);
        game.Advance(seconds: 2);
        Assert.Same(flood, Assert.Single(game.Living(BULLET_W)));
    }
}
