using Newtonsoft.Json;

namespace Gravelight.Data;

/// <summary>One level of an enemy: its numbers, look, resistances and bestiary entry. Times are in milliseconds.</summary>
public sealed class EnemyData
{
    public int level { get; set; }
    public float maxHp { get; set; }
    public float speed { get; set; }

    /// <summary>Each spawn draws its speed up to this; -1 keeps <see cref="speed"/>.</summary>
    public float maxSpeed { get; set; } = -1;

    public float power { get; set; }
    public List<EnemySkillType> skills { get; set; } = [];
    public float knockback { get; set; }
    public float maxKnockback { get; set; }
    public float deathKB { get; set; }
    public uint? tint { get; set; }
    public float xp { get; set; }

    /// <summary>With <see cref="moreY"/>, shapes the explosion of an enemy that destroys itself.</summary>
    public int moreX { get; set; }

    public int moreY { get; set; }

    /// <summary>-1 means 1, here and in <see cref="scale"/>.</summary>
    public float alpha { get; set; } = -1;

    public float scale { get; set; } = -1;

    public float? res_Freeze { get; set; }
    public float? res_Rosary { get; set; }
    public float? res_Debuffs { get; set; }
    public float? res_Corridor { get; set; }

    public bool passThroughWalls { get; set; }
    public ColliderOverride? colliderOverride { get; set; }
    public int idleFrameCount { get; set; }
    public float killedAmount { get; set; }
    public string textureName { get; set; } = "";

    /// <summary>The last frame number of the death animation.</summary>
    public int end { get; set; }

    /// <summary>Base sprite names; each spawn picks one.</summary>
    public List<string> frameNames { get; set; } = [];

    public float patrolDuration { get; set; }
    public float? fireDelay { get; set; }
    public EnemyType? bulletType { get; set; }
    public int? lives { get; set; }
    public string flagName { get; set; } = "";

    /// <summary>A record whose sprites this enemy shows in place of its own.</summary>
    public EnemyData? alias { get; set; }

    public float feverValue { get; set; }

    public string bName { get; set; } = "";
    public string bDesc { get; set; } = "";
    public List<StageType> bPlaces { get; set; } = [];
    public bool bInclude { get; set; }
    public bool bIgnore { get; set; }
    public bool bHighlight { get; set; }
    public List<EnemyType> bVariants { get; set; } = [];

    // Derived by the catalogue, one entry for each of frameNames.
    [JsonIgnore] public List<string> Internal_FrameNamesAnim = [];
    [JsonIgnore] public List<List<string>> Internal_IdleAnimFrameNames = [];
    [JsonIgnore] public List<List<string>> Internal_DeathAnimFrameNames = [];

    public string GetLocalizedDescription(EnemyType type) => DataText.Translate(GetLocalizedDescriptionTerm(type));
    public string GetLocalizedTips(EnemyType type) => DataText.Translate(GetLocalizedTipsTerm(type));
    public string GetLocalizedBestiaryDescription(EnemyType type) => Terms.Get(GetLocalPrefix(type) + "bDesc");

    public string GetLocalizedNameTerm(EnemyType type) => GetLocalPrefix(type) + "name";
    public string GetLocalizedDescriptionTerm(EnemyType type) => GetLocalPrefix(type) + "description";
    public string GetLocalizedTipsTerm(EnemyType type) => GetLocalPrefix(type) + "tips";
    public string GetLocalizedBestiaryNameTerm(EnemyType type) => GetLocalPrefix(type) + "bName";

    public string GetLocalPrefix(EnemyType type) => $"enemiesLang/{{{type}}}";
}

/// <summary>Replaces an enemy's default body circle.</summary>
public sealed class ColliderOverride
{
    /// <summary>The circle's radius as a share of the sprite's width.</summary>
    public float radius { get; set; }

    public float offsetX { get; set; }
    public float offsetY { get; set; }
}
