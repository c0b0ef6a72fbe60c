namespace Gravelight.Tests.Actors;

/// <summary>A run on open ground with no waves and no weapons, where only what a test puts there happens.</summary>
static class EmptyField
{
    public static TestGame Start(CharacterType character = CharacterType.ZIVIRUD)
    {
        // With the meadow's relic already found, nothing lies in it.
        var game = TestGame.StartRun(
            StageType.GREENACRES, character, arrange: profile => profile.CollectedItems.Add(ItemType.RELIC_BANGER));
        game.Run.RemoveWeaponFromActivePlayer(game.Player.StartingWeaponType);
        game.Run.CanInterrupt = false;
        game.Quieten();

        var stats = game.Player.PlayerStats;
        (stats.MaxHp, stats.Armor, stats.Regen, stats.MoveSpeed) = (100, 0, 0, 1);
        game.Player.SetHealthToMax();
        return game;
    }

    /// <summary>For long fights: nothing hurts the player.</summary>
    public static TestGame StartUnhurt()
    {
        var game = Start();
        game.Player.SetInvulForMillis(1e7f);
        return game;
    }

    /// <summary>Spawns an enemy so far from the player.</summary>
    public static EnemyController Put(this TestGame game, EnemyType type, float x = 3, float y = 0)
    {
        var place = game.Player.CurrentPos + new Vector2(x, y);
        var enemy = game.Run.Stage.SpawnEnemy(type, place);
        enemy.position = place;
        return enemy;
    }

    public static void Hit(this EnemyController enemy, float damage = 1e9f, WeaponType weapon = WeaponType.WHIP) =>
        enemy.GetDamaged(damage, HitVfxType.Default, 1, weapon, hasKb: true);

    /// <summary>The living enemies of a type.</summary>
    public static List<EnemyController> Living(this TestGame game, EnemyType type) =>
        game.Run.Stage.SpawnedEnemies.FindAll(enemy => enemy.EnemyType == type && !enemy.IsDead);

    /// <summary>Collects a signal from now on.</summary>
    public static List<T> Heard<T>(this TestGame game)
    {
        var heard = new List<T>();
        game.Signals.Subscribe<T>(heard.Add);
        return heard;
    }
}
