namespace Gravelight.Objects;

/// <summary>Anything a weapon can hit.</summary>
public interface IDamageable
{
    GameObject GameObject { get; }

    void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb);

    /// <summary>Shows a hit without dealing it.</summary>
    void OnGetDamaged(HitVfxType showHitVfx, bool hasKb);

    bool IsUnitDead();

    float MaxHp();
}
