namespace Gravelight.Objects;

/// <summary>Keeps a middle distance. Each shot thrusts a row of slowing strike points, turning like a clock's hand.</summary>
public class EnemyGallo : ShootingEnemy
{
    const int Directions = 12, PointsInRow = 6;
    const float PointSpacing = .5f;

    // In pixels, squared. Between the two it keeps going the way it was.
    const float TooNear = 47_000, TooFar = 53_000;

    readonly List<EnemyLancet> _lancets = [];
    float _keepMoving = 1;
    int _ticks;

    protected override EnemyType BulletType => CurrentEnemyData.bulletType ?? EnemyType.BULLET_2;

    /// <summary>How long each of its strike points slows the player.</summary>
    protected virtual float SlowSeconds => .3f;

    public void OnLancetDied(EnemyLancet lancet) => _lancets.Remove(lancet);

    public override void Despawn()
    {
        while (_lancets.Count > 0) _lancets[^1].Despawn();
        base.Despawn();
    }

    protected override void Move()
    {
        Aim();
        _keepMoving = SquaredPixelsToPlayer switch { < TooNear => -1, > TooFar => 1, _ => _keepMoving };
        Advance(_keepMoving);
        foreach (var lancet in _lancets) lancet.InternalUpdate();
    }

    protected override void Shoot()
    {
        _ticks = (_ticks + 1) % Directions;
        var heading = Maths.Direction(-_ticks * MathF.Tau / Directions);
        for (var i = 1; i <= PointsInRow; i++)
        {
            var lancet = EnemyLancet.Pool.Take(Transform.Position + heading * PointSpacing * i);
            lancet.Init(this, SlowSeconds);
            _lancets.Add(lancet);
        }

        LancetPierceEffect.Play(Transform.Position, heading);
        base.Shoot();
    }
}
