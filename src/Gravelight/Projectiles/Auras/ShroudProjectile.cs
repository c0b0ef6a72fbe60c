namespace Gravelight.Objects.Weapons;

/// <summary>A bubble that swells from where a shield broke, with a blink of inverted colours inside it.</summary>
public sealed class ShroudProjectile : Projectile
{
    const float ScalePerArea = 2, GrowMs = 400, Rise = 0.16f, BlinkMs = 100, BlinkScale = 0.32f, Detune = -875;
    const int InversionRadius = 50;

    public SpriteRenderer InversionVFX => field ??=
        GameObject.Child("Inversion").Add<SpriteRenderer>().FillCircle(InversionRadius).SetMaterial(MaterialType.Inversion);

    /// <summary>Inverting the galaxy would turn the whole night white.</summary>
    bool HasSoleSolution => Player.WeaponsManager.GetWeaponByType(WeaponType.SOLES, searchHidden: true) is not null;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        position += new Vector2(0, Rise);
        var scale = ScalePerArea * weapon.PArea();
        Life.Grow(Transform, scale, GrowMs).OnComplete(Despawn);
        Life.Fade(Rend.SetAlpha(1), 0, GrowMs);
        InversionVFX.SetDepth(depth - 1).SetVisible(MayFlash && !HasSoleSolution);
        Life.Grow(InversionVFX.Transform, scale * BlinkScale, BlinkMs).Yoyo(2);
        SoundManager.PlaySound(SfxType.Shroud, new() { Volume = 1, Detune = Detune }, 400, 1);
    }
}
