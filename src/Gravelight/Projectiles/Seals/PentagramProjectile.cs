/*
 * Settles at launch whether this use erases or only kills, then shows the matching symbol, breaks
 * it and acts on all that is in view within the same call. The rest of the flight is only the
 * shattering, which ends with a despawn after 1150 ms.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Erases everything in view, loot included; or, with luck, only kills the enemies.</summary>
public sealed class PentagramProjectile : SealProjectile
{
    const int LastDrawnLevel = 8;

    static readonly Vector2 Reach = new(1.2f);

    /// <summary>
    /// True when a random number divided by luck exceeds the weapon's chance: at chance 0.4, a draw
    /// of 0.6 erases with luck 1, but not with luck 2, where it counts as 0.3.
    /// </summary>
    bool _eraseItems;

    /// <summary>
    /// Each level has a pair of symbols, the erasing one second: level 3 gives 4, or 5 when
    /// erasing.
    /// </summary>
    protected override PentagramType GetPentType() => _weapon.Level is >= 1 and <= LastDrawnLevel
        ? (PentagramType)(2 * (_weapon.Level - 1) + (_eraseItems ? 1 : 0))
        : PentagramType.Lvl1Good;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        // Drawn first, since the symbol tells the outcome.
        _eraseItems = Rng.Value / weapon.Player.PLuck() > weapon.CurrentWeaponData.chance;
        base.InitProjectile(pool, weapon, index);
        Shatter(Reach, (-90, 90), Easing.Linear);
        Life.After(HoldMs + FlightMs, Despawn);
        SoundManager.PlaySound(SfxType.PentagramSFX, new() { Volume = 0.9f, Rate = 2 });
        EraseEnemies();
        if (_eraseItems) EraseItems();
    }

    void EraseEnemies()
    {
        foreach (var enemy in Stage.GetAllEnemiesInScreenBounds())
        {
            if (Resists(enemy)) continue;
            if (_eraseItems) Erase(enemy);
            else Kill(enemy);
        }
    }

    /// <summary>
    /// Counts full health as Kill does, but removes the enemy without dealing damage.
    /// </summary>
    void Erase(EnemyController enemy)
    {
        _weapon.StatsInflictedDamage += enemy.MaxHp();
        enemy.Disappear();
    }

    void EraseItems()
    {
        foreach (var pickup in Stage.GetAllPickupsInScreenBounds().Concat(Stage.GetAllGemsInScreenBounds()))
            if (pickup.ResRosary == 0) pickup.Despawn();
        foreach (var prop in Stage.GetAllDestructiblesInScreenBounds()) prop.Despawn();
    }
}
