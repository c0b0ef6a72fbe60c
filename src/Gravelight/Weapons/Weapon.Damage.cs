namespace Gravelight.Objects.Weapons;

// What happens when a projectile touches something. The enemy handlers are only told of living enemies.
public partial class Weapon
{
    const int ChanceTableSize = 1000;
    const float RetaliationPerArmor = 0.1f, LeechedHealth = 8;

    Timer? _leechRest;

    /// <summary>
    /// Evenly spread values in random order: every thousand draws give exactly the promised share of successes.
    /// </summary>
    public float[] CritChancesArray { get; private set; } = [];

    public int CritIndex { get; set; }
    public bool CanCrit { get; set; }
    public float FreezeChance { get; set; }

    /// <summary>The values 0, 1/n, 2/n..., shuffled.</summary>
    public static float[] MakeChanceArray(int amount)
    {
        var chances = new float[amount];
        for (var i = 0; i < amount; i++) chances[i] = 1f / amount * i;
        chances.Shuffle();
        return chances;
    }

    public virtual float GetChanceFromArray() => CritChancesArray[CritIndex++ % CritChancesArray.Length];

    public bool CheckFreeze() => IsLucky(GetChanceFromArray(), FreezeChance);

    public virtual float CalcCritMul() =>
        CanCrit && IsLucky(GetChanceFromArray(), CurrentWeaponData.critChance) ? CurrentWeaponData.critMul : 1;

    public virtual void DealDamage(IDamageable? other) => DealDamage(other, PPower() * CalcCritMul());

    public virtual void DealDamage(IDamageable? other, float damage) => Hurt(other, damage, Type);

    public virtual void DealDamageRetaliation(IDamageable other)
    {
        DealDamage(other, (1 + MathF.Max(Player.PArmor(), 0) * RetaliationPerArmor) * PPower());
        if (Arcanas.HasDivineBloodline && other.IsUnitDead()) Arcanas.IncreaseBloodlineBonus();
    }

    /// <summary>Deals damage in the name of any weapon type, and counts it as this weapon's.</summary>
    public void Hurt(IDamageable? other, float damage, WeaponType type = WeaponType.VOID, float? knockback = null)
    {
        other?.GetDamaged(damage, VfxType, knockback ?? Knockback, type, true);
        StatsInflictedDamage += damage;
    }

    /// <summary>Deals the weapon's power with neither a critical draw nor a push.</summary>
    protected void HurtInPlace(IDamageable other)
    {
        var damage = PPower();
        other.GetDamaged(damage, VfxType, Knockback, Type, hasKb: false);
        StatsInflictedDamage += damage;
    }

    /// <summary>A whole hit for the weapons that can always crit. The draw is spent even on an enemy already hit.</summary>
    protected void StandardCritical(Projectile bullet, EnemyController enemy)
    {
        var multiplier = CritMulFor(GetChanceFromArray());
        if (!bullet.HasAlreadyHitObject(enemy)) Hurt(enemy, multiplier * PPower());
    }

    /// <summary>The multiplier that a draw from 0 to 1 earns, with the arcana's share in it.</summary>
    protected float CritMulFor(float draw) =>
        IsLucky(draw, CurrentWeaponData.critChance) ? CurrentWeaponData.critMul * ArcanaManager.CritMul : 1;

    /// <summary>A critical draw that heals when it succeeds. It is made at every touch, also of an enemy already hit.</summary>
    protected float LeechingCritMul(float restMs)
    {
        var multiplier = CritMulFor(Rng.Value);
        if (multiplier > 1 && Life.TryRest(ref _leechRest, restMs)) Player.RecoverHp(LeechedHealth, true, false);
        return multiplier;
    }

    protected bool IsLucky(float draw, float chance) => draw < chance * Player.PLuck();

    /// <summary>The same test, weighed in double precision.</summary>
    protected bool IsLucky(float draw, double chance) => draw < chance * Player.PLuck();

    protected virtual void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (!bullet.HasAlreadyHitObject(enemy)) DealDamage(enemy);
    }

    protected virtual void OnSecondaryBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (!bullet.HasAlreadyHitObject(enemy)) Hurt(enemy, SecondaryPPower());
    }

    protected virtual void OnSecondaryBulletOverlapsEnemyCurse(Projectile bullet, EnemyController enemy)
    {
        if (!bullet.HasAlreadyHitObject(enemy)) Hurt(enemy, SecondaryCursePPower());
    }

    protected virtual void OnBulletOverlapsEnemyRetaliation(Projectile bullet, EnemyController enemy)
    {
        if (!bullet.HasAlreadyHitObject(enemy)) DealDamageRetaliation(enemy);
    }

    protected virtual void OnBulletOverlapsDestructible(Projectile bullet, Destructible prop)
    {
        if (!bullet.HasAlreadyHitObject(prop)) prop.GetDamaged(PPower(), HitVfxType.Default, 1, WeaponType.VOID, true);
    }

    protected virtual void OnBulletOverlapsWall(Projectile bullet, PhaserTile tile)
    {
        if (bullet.IsLive) bullet.OnHasHitWallPhaser(tile);
    }
}
