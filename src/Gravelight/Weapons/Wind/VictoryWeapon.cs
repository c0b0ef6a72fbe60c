namespace Gravelight.Objects.Weapons;

/// <summary>Cuts at a nearby enemy in a combo, and plays a whole combo round the character whenever a blow lands.</summary>
public sealed class VictoryWeapon : RetaliatingWeapon
{
    const int FinisherLevel = 8;

    readonly List<EnemyController> _everCloser = [];

    /// <summary>Whether the last cut of a combo is a great one.</summary>
    public bool CanFinish => Level >= FinisherLevel;

    protected override float RestMs => RepeatInterval * VictoryProjectile.ComboLength;

    public override float PPower() => base.PPower() + Arcanas.BloodlineDamage;

    public override bool LevelUp()
    {
        var hasGrown = base.LevelUp();
        CanCrit |= CanFinish;
        return hasGrown;
    }

    public override void Fire()
    {
        _targetTransform = PickNearbyEnemy()?.Transform;
        base.Fire();
    }

    public override void SpawnExplosionAt(Vector2 position, int enemiesHit = 0)
    {
        _secondaryPool ??= AddPool(WeaponType.VICTORY, OnBulletOverlapsEnemyRetaliation);
        FireOneProjectile(position, enemiesHit, Player.Transform, _secondaryPool);
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (CanCrit) StandardCritical(bullet, enemy);
        else base.OnBulletOverlapsEnemy(bullet, enemy);
    }

    protected override void ExplodeOnPlayer()
    {
        SpawnExplosionAt(PlayerPos);
        foreach (var step in Enumerable.Range(1, VictoryProjectile.ComboLength - 1))
            Life.After(RepeatInterval * step, () => SpawnExplosionAt(PlayerPos, step));
    }

    /// <summary>Picks from the nearer half of the enemies that were each nearer than all before them.</summary>
    EnemyController? PickNearbyEnemy()
    {
        var chain = Closest(PlayerPos);
        return chain.Count == 0 ? null : chain[^(1 + (int)(Rng.Value * chain.Count / 2))];
    }

    /// <summary>Each living enemy that is nearer the source than all before it; the last is the nearest.</summary>
    List<EnemyController> Closest(Vector2 source)
    {
        _everCloser.Clear();
        var nearest = float.MaxValue;
        foreach (var enemy in GameMan.Stage.SpawnedEnemies)
        {
            var distance = Vector2.DistanceSquared(enemy.body.center, source);
            if (enemy.IsDead || distance >= nearest) continue;
            nearest = distance;
            _everCloser.Add(enemy);
        }
        return _everCloser;
    }
}
