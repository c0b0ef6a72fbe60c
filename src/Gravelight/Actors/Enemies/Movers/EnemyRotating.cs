/*
 * Locks its heading while a spin tween runs and aims at the player otherwise. Only a hit that
 * starts a spin adds speed; hits during one still do damage.
 */
namespace Gravelight.Objects;

/// <summary>A hit sends it spinning along its old line, and faster than before.</summary>
public sealed class EnemyRotating : EnemyController
{
    const float SpeedPerHit = 40, SpinSeconds = .3f;

    Tween? _spin;

    bool IsRotating => _spin is { IsAlive: true };

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Replaces the base's possibly random speed, so the cap on hits is twice the starting
        // speed.
        Speed = CurrentEnemyData.speed;
        EnemyRenderer.SetAngle(0);
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (!IsRotating)
        {
            // From a data speed of 100, successive spins give 140, 180, then 200, where it stays.
            Speed = MathF.Min(Speed + SpeedPerHit, 2 * CurrentEnemyData.speed);
            _spin = Life.Add(EnemyRenderer.SetAngle(0).Transform.TweenLocalAngle(-360, SpinSeconds).WithEase(Easing.OutSine));
        }

        base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    protected override void Move()
    {
        if (!IsRotating) Aim();
        Advance();
    }
}
