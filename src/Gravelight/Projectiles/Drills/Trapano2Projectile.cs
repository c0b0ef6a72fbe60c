namespace Gravelight.Objects.Weapons;

/// <summary>A burning auger that flies far, on a coloured streak with a white core.</summary>
public sealed class Trapano2Projectile : DrillProjectile
{
    static readonly uint[] Tints = [0xff0000, 0xffff00, 0x0000ff, 0xff00ff];

    protected override IReadOnlyList<Sprite> Frames => SpriteManager.GetAnimationFrames("flame", 0, 28, zeroPad: 3);
    protected override float FlingDistance => 4.5f;
    protected override float[] TrailWidths { get; } = [0.04f, 0.02f];
    protected override float TrailAlpha => 0.25f;

    /// <summary>Half a view in front of the field, so that the streak crosses over what it passes.</summary>
    protected override float TrailDepth(float rise) => (rise + ViewHeight / 2) * GameManager.PPU;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        _groundFx.SetTint(Tints[index % Tints.Length]);
        _trails[0].SetTint(Tints[index % Tints.Length]);
    }

    protected override void OnTakeOff()
    {
        _spike.Transform.LocalAngle = 90;
        PlayShotSound(SfxType.MagicMissile, 0.15f, maxInstances: 12);
    }

    protected override void OnHitLiving(IDamageable other)
    {
        if (IsFlung && _weapon.HasActiveArcanaOfType(ArcanaType.T19_FIRE))
            _weapon.SpawnExplosionAt(position, enemiesHit: 1);
    }
}
