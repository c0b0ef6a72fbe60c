namespace Gravelight.Objects.Weapons;

// The effective stats: the level record times the character's stats, worked out anew at every call. Times are milliseconds.
public partial class Weapon
{
    public const int MaxAmountBonus = 10;

    protected const float MinCooldown = 0.1f;

    const float MaxMight = 10, MaxArea = 10, MaxSpeed = 5, MaxDuration = 5;
    const int KillsPerStep = 5000;
    const float PowerPerKillStep = 0.1f;
    const float DefaultMs = 1000, DefaultKnockback = 5;

    /// <summary>Bounces that arcanas grant.</summary>
    protected int _bonusBounces;

    public float Interval => CurrentWeaponData.interval;
    public float RepeatInterval => CurrentWeaponData.repeatInterval;
    public float Duration => CurrentWeaponData.duration ?? DefaultMs;

    /// <summary>The time after which a lasting area may hit the same enemy again.</summary>
    public float HitBoxDelay => CurrentWeaponData.hitBoxDelay ?? DefaultMs;

    public float Knockback => CurrentWeaponData.knockback ?? DefaultKnockback;
    public HitVfxType VfxType => CurrentWeaponData?.hitVFX ?? HitVfxType.Default;
    public int Penetrating { get => CurrentWeaponData.penetrating; set => CurrentWeaponData.penetrating = value; }

    /// <summary>The character's might, capped.</summary>
    protected float Might => CappedMight(Stats.Power);

    /// <summary>For the weapons whose power grows in steps with the kills on record.</summary>
    protected float PowerFromKills => GameMan.Profile.RunEnemies / KillsPerStep * PowerPerKillStep;

    /// <summary>A factor on the character's area, before the cap.</summary>
    protected virtual float AreaFactor => 1;

    /// <summary>Whether armor adds to the weapon's power under the bloodline arcana.</summary>
    protected virtual bool ScalesWithArmor => false;

    ModifierStats Stats => Player.PlayerStats;

    public virtual int PAmount() => CurrentWeaponData.amount + Math.Min(Stats.Amount, MaxAmountBonus);

    public virtual int SecondaryPAmount() => PAmount();

    public virtual float PPower() =>
        Might * CurrentWeaponData.power + Arcanas.BloodlineDamage + (ScalesWithArmor ? Arcanas.BloodlineArmorValue : 0);

    public virtual float SecondaryPPower() => Might + Arcanas.BloodlineDamage;

    public virtual float SecondaryCursePPower() => Might * Player.PCurse() + Arcanas.BloodlineDamage;

    public virtual float PArea() => MathF.Min(Stats.Area * AreaFactor * Sine(Player.SineArea), MaxArea) * CurrentWeaponData.area;

    public virtual float PSpeed() => MathF.Min(Stats.Speed, MaxSpeed) * CurrentWeaponData.speed * Sine(Player.SineSpeed);

    public virtual float PInterval() =>
        MathF.Max((Arcanas.SilentCooldown + Stats.Cooldown) * Sine(Player.SineCooldown), MinCooldown) * Interval;

    public virtual float PDuration() => Duration * MathF.Min(Stats.Duration * Sine(Player.SineDuration), MaxDuration);

    public virtual int PBounces() => _bonusBounces;

    protected float CappedMight(float power) => MathF.Min((Arcanas.SilentMight + power) * Sine(Player.SineMight), MaxMight);

    protected static float Sine(SineBonus? bonus) => bonus?.Value ?? 1;
}
