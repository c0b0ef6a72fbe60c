/*
 * Keeps two pools of the same explosion type that differ only in their hit handler: one for the
 * marbles' bounces, one for retaliation. RetaliatingWeapon calls ExplodeOnPlayer after a blow,
 * unless the weapon is still resting from the last.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Fans out marbles that explode at every bounce, and explodes round the character when they are hit.</summary>
public sealed class CarnageWeapon : RetaliatingWeapon
{
    BulletPool? _onGetHitExplosionPool;
    int _exploIndex;

    /// <summary>The explosions of the marbles' bounces, which hit like ordinary shots.</summary>
    public BulletPool TVExplosionPool { get; private set; } = null!;

    protected override bool TargetsRandomEnemy => true;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        _exploIndex = 0;
    }

    public override void CheckArcanas()
    {
        FreezeUnderJewels();
        base.CheckArcanas();
    }

    /// <summary>
    /// Retaliation explosions count as live projectiles too; before OnStart has made their pool
    /// they count as none.
    /// </summary>
    public override int ActiveProjectileCount() => base.ActiveProjectileCount() + (_onGetHitExplosionPool?.Live.Count ?? 0);

    protected override void OnStart()
    {
        base.OnStart();
        // An existing pool is kept if OnStart runs again.
        TVExplosionPool ??= AddPool(WeaponType.ROCHEREXP, OnBulletOverlapsEnemy);
        _onGetHitExplosionPool ??= AddPool(WeaponType.ROCHEREXP, OnBulletOverlapsEnemyRetaliation);
    }

    protected override void ExplodeOnPlayer()
    {
        _onGetHitExplosionPool?.SpawnAt(PlayerPos, this);

        // Successive explosions alternate in pitch: the first makes the index 1, which is odd, and
        // is detuned by -1000; the second by +1000.
        var sign = ++_exploIndex % 2 == 1 ? -1 : 1;
        Boom(SfxType.ExploGH, sign * 1000);
        Boom(SfxType.ExploGH2, sign * 1000);
        Boom(SfxType.ExploGH2, sign * 900);
    }

    static void Boom(SfxType sound, float detune) =>
        SoundManager.PlaySound(sound, new() { Volume = 0.5f, Detune = detune }, 200, 10);
}
