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

    /// <summary>Notes each enemy that is nearer than all before it, and picks from the nearer half of those.</summary>
    EnemyController? PickNearbyEnemy()
    {
        _everCloser.Clear();
        var nearest = float.MaxValue;
        foreach (var enemy in GameMan.Stage.SpawnedEnemies)
        {
            var distance = Vector2.DistanceSquared(enemy.body.center, PlayerPos);
            if (enemy.IsDead || distance >= nearest) continue;
            nearest = distance;
            _everCloser.Add(enemy);
        }
        return _everCloser.Count == 0 ? null : _everCloser[^(1 + (int)(Rng.Value * _everCloser.Count / 2))];
    }
}
