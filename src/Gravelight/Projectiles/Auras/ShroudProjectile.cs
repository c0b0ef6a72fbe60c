namespace Gravelight.Objects.Weapons;

/// <summary>A bubble that swells from where a shield broke, with a blink of inverted colours inside it.</summary>
public sealed class ShroudProjectile : Projectile
{
    const float ScalePerArea = 2, GrowMs = 400, Rise = 0.16f, BlinkMsPerAmount = 100, BlinkScale = 0.32f;
    const float HighestPitchFactor = 2, PitchFactorPerAmount = 0.25f, LowestPitchFactor = 1, CentsPerPitchFactor = -500;
    const int InversionRadius = 50;

    /// <summary>Where the shield broke lies low in the bubble, which swells mostly upwards.</summary>
    static readonly Vector2 Origin = new(.5f, .75f);

    public SpriteRenderer InversionVFX => field ??=
        GameObject.Child("Inversion").Add<SpriteRenderer>().FillCircle(InversionRadius).SetMaterial(MaterialType.Inversion)
            .SetDepth(depth - 1);

    /// <summary>Inverting the galaxy would turn the whole night white. The galaxy is carried among the hidden weapons.</summary>
    bool HasSoleSolution => Player.WeaponsManager.GetWeaponByType(WeaponType.SOLES, searchHidden: true) is not null;

    /// <summary>A fuller shroud rings higher.</summary>
    public static float DetuneFor(float amount) =>
        MathF.Max(HighestPitchFactor - PitchFactorPerAmount * amount, LowestPitchFactor) * CentsPerPitchFactor;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        setOrigin(Origin.X, Origin.Y);
        SetCircle(16);
        position += new Vector2(0, Rise);
        var scale = ScalePerArea * weapon.PArea();
        Life.Grow(Transform, scale, GrowMs).OnComplete(Despawn);
        Life.Fade(Rend.SetAlpha(1), 0, GrowMs);
        Life.Grow(InversionVFX.Transform, scale * BlinkScale, weapon.PAmount() * BlinkMsPerAmount).Yoyo(2);
        InternalUpdate();
        SoundManager.PlaySound(SfxType.Shroud, new() { Volume = 1, Detune = DetuneFor(weapon.PAmount()) }, 400, 1);
    }

    /// <summary>Lies on the ground under the crowd, however the character moves.</summary>
    public override void InternalUpdate()
    {
        Rend.SetDepthMultiplied(Player.Depth - ViewHeight / 2);
        InversionVFX.SetVisible(MayFlash && !HasSoleSolution);
    }
}
