/*
 * An empty damage override keeps hits from touching this shot's health, and each frame turns it
 * further after the inherited movement has run.
 */
namespace Gravelight.Objects;

/// <summary>A spinning shot that nothing can stop.</summary>
public sealed class EnemyBulletTrue : EnemyBullet
{
    const float DegreesPerSecond = 1000;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        setOrigin(.5f);
        angle = 0;
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb) { }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The inherited movement flips the picture by its heading, so this has to come after it.
        SetFlipX(false);
        angle -= PauseSystem.DeltaTime * DegreesPerSecond;
    }

    protected override void ProcessWiggle() { }
}
