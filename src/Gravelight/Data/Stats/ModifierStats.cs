/*
 * Holds one block of numbers that serves both as a running total and as a change to it, so a
 * character's growth is a series of calls that merge one block into another. Merging is plain
 * addition except for health, which scales what is already there. The block is also written as
 * JSON with camel-case keys, so renaming a property changes its key.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Gravelight.Data;

/// <summary>A character's stats and, in the same shape, any change to them.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed class ModifierStats
{
    public float Power { get; set; }
    public float Area { get; set; }
    public float Speed { get; set; }
    public float MoveSpeed { get; set; }
    public float Growth { get; set; }
    public float Luck { get; set; }
    public float Duration { get; set; }
    public float Cooldown { get; set; }
    public int Amount { get; set; }
    public float Shields { get; set; }
    public float Armor { get; set; }
    public float Greed { get; set; }
    public float Regen { get; set; }
    public int Revivals { get; set; }
    /// <summary>
    /// Camel case alone would give "reRolls", so the key is spelled out.
    /// </summary>
    [JsonProperty("rerolls")] public int ReRolls { get; set; }
    public int Skips { get; set; }
    public float MaxHp { get; set; }
    public float Magnet { get; set; }
    public float Curse { get; set; }
    public int Banish { get; set; }
    public float Shroud { get; set; }

    /// <summary>Adds another block, whose <see cref="MaxHp"/> is a fraction of this one's: 0.1 is ten percent more.</summary>
    public void Upgrade(ModifierStats other)
    {
        Power += other.Power;
        Area += other.Area;
        Speed += other.Speed;
        MoveSpeed += other.MoveSpeed;
        Growth += other.Growth;
        Luck += other.Luck;
        Duration += other.Duration;
        Cooldown += other.Cooldown;
        Amount += other.Amount;
        Shields += other.Shields;
        Armor += other.Armor;
        Greed += other.Greed;
        Regen += other.Regen;
        Revivals += other.Revivals;
        ReRolls += other.ReRolls;
        Skips += other.Skips;
        // Steps compound: 100 with 0.1 gives 110, and a second 0.1 gives 121, not 120. A total of
        // 0 stays 0 whatever is merged in, so the base health must be set first.
        MaxHp += MaxHp * other.MaxHp;
        Magnet += other.Magnet;
        Curse += other.Curse;
        Banish += other.Banish;
        Shroud += other.Shroud;
    }

    /// <summary>
    /// Leaves health at 0 too, so a later merge cannot raise it until a new base is assigned.
    /// </summary>
    public void ResetStats()
    {
        Power = Area = Speed = MoveSpeed = Growth = Luck = Duration = Cooldown = 0;
        Shields = Armor = Greed = Regen = MaxHp = Magnet = Curse = Shroud = 0;
        Amount = Revivals = ReRolls = Skips = Banish = 0;
    }

    public void LogClass() => Log.Info(JsonConvert.SerializeObject(this));
}
