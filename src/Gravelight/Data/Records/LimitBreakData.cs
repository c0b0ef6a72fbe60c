/*
 * Holds one set of optional bonuses, adds them to a weapon and describes them to the player. A
 * null bonus means that the entry does not touch that stat, so applying it adds 0 and the text
 * leaves it out.
 */
namespace Gravelight.Data;

/// <summary>One weighted bonus for a weapon past its last level.</summary>
public sealed class LimitBreakData
{
    public int rarity { get; set; }
    public float? power { get; set; }
    public float? area { get; set; }
    public float? speed { get; set; }
    public int? max { get; set; }
    public int? penetrating { get; set; }
    public int? amount { get; set; }
    public float? chance { get; set; }
    public int? duration { get; set; }
    public float? critChance { get; set; }
    public float? cooldown { get; set; }
    public WeaponType? addEvolvedWeapon { get; set; }

    /// <summary>
    /// Changes the passed weapon in place and adds to what is there, so a second call with the same
    /// entry adds the bonuses again.
    /// </summary>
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

    /// <summary>
    /// The factors turn stored values into shown ones: power 0.5 reads as 5, area 0.1 as 10, and a
    /// cooldown of -0.05 as 5. A null stays null through the multiplication and gives no line,
    /// while a bonus of 0 still gives one.
    /// </summary>
    public string GetLocalizedDescription() =>
        GetDescription("might", power * 10)
        + GetDescription("area", area * 100)
        + GetDescription("speed", speed * 100)
        + GetDescription("amount", amount)
        + GetDescription("passes", penetrating)
        + GetDescription("duration", duration)
        + GetDescriptionWithDecimalFormatting("cooldown", cooldown * -100, 1)
        + GetDescriptionWithDecimalFormatting("critical", critChance * 100, 1)
        + GetDescriptionWithDecimalFormatting("chance", chance * 100, 1);

    /// <summary>One line for a bonus that the entry gives, none for one it leaves out.</summary>
    static string GetDescription(string stat, float? bonus) =>
        bonus is { } value ? DataText.Describe("lang/limitBreak_" + stat, value) : "";

    /// <summary>
    /// Rounds before the text is built and passes null on, so a missing bonus still gives an empty
    /// string.
    /// </summary>
    static string GetDescriptionWithDecimalFormatting(string stat, float? bonus, int decimalPlaces) =>
        GetDescription(stat, bonus is { } value ? DataText.Round(value, decimalPlaces) : null);
}
