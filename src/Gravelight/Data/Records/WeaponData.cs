namespace Gravelight.Data;

/// <summary>One level of a weapon or passive item. Times are in milliseconds.</summary>
public sealed partial class WeaponData
{
    public bool hidden { get; set; }
    public bool alwaysHidden { get; set; }

    public int level { get; set; }
    public WeaponType bulletType { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string tips { get; set; } = "";
    public string texture { get; set; } = "";
    public string frameName { get; set; } = "";

    /// <summary>The name of the <see cref="WeaponType"/> that this weapon evolves into.</summary>
    public string evoInto { get; set; } = "";

    public WeaponType[]? evoSynergy { get; set; }
    public bool isEvolution { get; set; }
    public bool isSpecialOnly { get; set; }

    /// <summary>The weapons that this one replaces.</summary>
    public List<WeaponType>? evolvesFrom { get; set; }

    public List<WeaponType>? requires { get; set; }

    /// <summary>What must be held at its last level before this evolution is offered.</summary>
    public List<WeaponType>? requiresMax { get; set; }

    public bool isUnlocked { get; set; }
    public float? volume { get; set; }
    public int? poolLimit { get; set; }

    /// <summary>Weight in the level-up and limit-break draws.</summary>
    public int rarity { get; set; }

    public float interval { get; set; }
    public float? duration { get; set; }

    /// <summary>Time between the shots of one volley.</summary>
    public float repeatInterval { get; set; }

    public float power { get; set; }
    public float? knockback { get; set; }
    public float? hitBoxDelay { get; set; }
    public float area { get; set; }
    public float speed { get; set; }
    public int amount { get; set; }
    public float critChance { get; set; }
    public bool hitsWalls { get; set; } = true;
    public float critMul { get; set; }
    public bool seen { get; set; }

    /// <summary>Joins the level-up offers as a late weapon on each level-up.</summary>
    public WeaponType? addEvolvedWeapon { get; set; }

    public int charges { get; set; }
    public bool intervalDependsOnDuration { get; set; }

    /// <summary>A passive item: it never fires.</summary>
    public bool isPowerUp { get; set; }

    /// <summary>Enemies that one projectile may hit before it is spent.</summary>
    public int penetrating { get; set; }

    public HitVfxType hitVFX { get; set; } = HitVfxType.Default;

    public float cooldown { get; set; }
    public float maxHp { get; set; }
    public float moveSpeed { get; set; }
    public float growth { get; set; }
    public float magnet { get; set; }
    public float luck { get; set; }
    public float armor { get; set; }
    public float greed { get; set; }
    public float regen { get; set; }
    public float revivals { get; set; }
    public float rerolls { get; set; }
    public float skips { get; set; }
    public float chance { get; set; }

    /// <summary>The name of a <see cref="BgmType"/> that starts when the weapon is taken.</summary>
    public string bgm { get; set; } = "";

    public float? shieldInvulTime { get; set; }
    public float curse { get; set; }

    /// <summary>Appended to every level-up text.</summary>
    public string desc { get; set; } = "";

    /// <summary>When present, the level-up text is the weapon's custom description with this value.</summary>
    public float? customDesc { get; set; }

    public string customDescValue { get; set; } = "";
    public bool unexcludeSelf { get; set; }
    public bool dropRateAffectedByLuck { get; set; }
    public bool sealable { get; set; }

    public string GetLocalizedNameTerm(WeaponType type) => GetPrefix(type) + "name";
    public string GetLocalizedDescriptionTerm(WeaponType type) => GetPrefix(type) + "description";
    public string GetLocalizedTipsTerm(WeaponType type) => GetPrefix(type) + "tips";

    static string GetPrefix(WeaponType type) => $"weaponLang/{{{type}}}";
}
