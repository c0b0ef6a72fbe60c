namespace Gravelight.Data;

/// <summary>One weighted bonus for a weapon past its last level.</summary>
public sealed class LimitBreakData
{
    public int rarity { get; set; }
    public float? power { get; set; }
    public float? area { get; set; }
    public float? speed { get; set; }
    public float? max { get; set; }
    public int? penetrating { get; set; }
    public int? amount { get; set; }
    public float? chance { get; set; }
    public int? duration { get; set; }
    public float? critChance { get; set; }
    public float? cooldown { get; set; }
    public WeaponType? addEvolvedWeapon { get; set; }

    public void ApplyDataToWeapon(WeaponData weapon)
    {
        weapon.power += power ?? 0;
        weapon.area += area ?? 0;
        weapon.speed += speed ?? 0;
        weapon.penetrating += penetrating ?? 0;
        weapon.amount += amount ?? 0;
        weapon.chance += chance ?? 0;
        weapon.duration += duration ?? 0; // A weapon without a duration stays without one.
        weapon.critChance += critChance ?? 0;
        weapon.cooldown += cooldown ?? 0;
    }

    public string GetLocalizedDescription() =>
        Line("might", power * 10)
        + Line("area", area * 100)
        + Line("speed", speed * 100)
        + Line("amount", amount)
        + Line("passes", penetrating)
        + Line("duration", duration)
        + RoundedLine("cooldown", cooldown * -100)
        + RoundedLine("critical", critChance * 100)
        + RoundedLine("chance", chance * 100);

    static string Line(string stat, float? bonus) =>
        bonus is { } value ? DataText.Describe("lang/limitBreak_" + stat, value) : "";

    static string RoundedLine(string stat, float? bonus) => bonus is { } value ? Line(stat, DataText.ToOneDecimal(value)) : "";
}
