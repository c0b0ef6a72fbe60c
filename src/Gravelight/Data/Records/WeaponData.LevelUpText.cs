/*
 * Writes the text that tells the player what a level of a weapon or passive item adds. The
 * instance is the weapon's first level and supplies isPowerUp and desc, while the argument holds
 * the offered level's own gains. GetLocalizedDescriptionForLevel picks a special text, a custom
 * one or the list from DescribeGains. That list grows line by line in one StringBuilder, so the
 * order of the checks is the order the player reads.
 */
using System.Text;

namespace Gravelight.Data;

public sealed partial class WeaponData
{
    const string LevelUpTerm = "weaponLevelUp_";
    const int OneDecimal = 1;

    /// <summary>What a level adds. Call it on the weapon's first level, with the offered level's unmerged entry.</summary>
    public string GetLocalizedDescriptionForLevel(WeaponData levelData, WeaponType type)
    {
        // This case goes before the custom text and shows only the power, as a percentage: 0.05
        // reads as 5. A PANDORA level that has a curse value takes the normal path below.
        if (type == WeaponType.PANDORA && levelData.curse == 0)
            return GetDescription("weaponLevelUp_override_torronasbox2", levelData.power * 100);
        // Tests for null, so a custom value of 0 still selects the custom text.
        if (levelData.customDesc is { } custom) return GetCustomDescription(type, custom);
        // The closing text comes from this first level, not from levelData, and is skipped when
        // empty so that no bare line break is left.
        return DescribeGains(levelData, type) + (desc == "" ? "" : desc + "<br>");
    }

    public string GetDescription(string term, float value) => DataText.Describe("lang/" + term, value);
    public string GetDescriptionPercent(string term, float value) => DataText.Describe("lang/" + term, value, "%");
    public string GetCustomDescription(WeaponType type, float value) =>
        DataText.Describe(GetPrefix(type) + "customDescValue", value);

    string GetDescriptionWithDecimalFormatting(string term, float value, int decimalPlaces) =>
        GetDescription(term, DataText.Round(value, decimalPlaces));

    string DescribeGains(WeaponData gain, WeaponType type)
    {
        var text = new StringBuilder();

        if (gain.amount > 0) WeaponsLine(amount > 1 ? "projectiles" : "projectile", gain.amount);
        if (gain.area > 0) WeaponsLine("area", gain.area * 100);
        if (gain.armor > 0) Line("reduceDamage", gain.armor);
        // Needs both a gain and a term for this weapon type; for other types the gain gives no
        // line.
        if (gain.chance > 0 && ChanceTerm(type) is { } term) text.Append(GetDescriptionPercent(term, gain.chance * 100));
        if (gain.charges > 0) Line(charges > 1 ? "charges" : "charge", gain.charges);
        // A shorter cooldown is a negative number, so the factor also turns the sign: -0.08 reads
        // as 8.
        if (gain.cooldown < 0) WeaponsLine("cooldownPerc", gain.cooldown * -100, OneDecimal);
        // Tests for presence, not for a positive value. A passive item's 0.1 reads as 10 percent,
        // while a weapon's 500 milliseconds read as 0.5 seconds.
        if (gain.duration is { } time)
        {
            if (isPowerUp) Line("effectPerc", time * 100);
            else Line("effect", Seconds(time), OneDecimal);
        }
        if (gain.greed > 0) Line("value", gain.greed * 100);
        if (gain.growth > 0) Line("xp", gain.growth * 100);
        // A negative interval is the improvement and is negated for display: -200 reads as 0.2
        // seconds. A positive one gets its own wording on the next line.
        if (gain.interval < 0) WeaponsLine("cooldown", Seconds(-gain.interval), OneDecimal);
        if (gain.interval > 0) WeaponsLine("cooldownIncreased", Seconds(gain.interval), OneDecimal);
        if (gain.luck > 0) Line("luck", gain.luck * 100);
        if (gain.magnet > 0) Line("range", gain.magnet * 100);
        if (gain.penetrating > 0) WeaponsLine(gain.penetrating > 1 ? "enemies" : "enemy", gain.penetrating);
        // The same stat has two scales: a passive item's 0.1 reads as 10, a weapon's 0.5 as 5.
        if (gain.power > 0) Line(isPowerUp ? "damageAll" : "damage", gain.power * (isPowerUp ? 100 : 10));
        if (gain.regen > 0) Line("recovery", gain.regen, OneDecimal);
        if (gain.revivals > 0) Line("revivals", gain.revivals);
        if (gain.speed > 0) WeaponsLine("speed", gain.speed * 100);
        if (gain.maxHp > 0) Line("health", gain.maxHp * 100);
        if (gain.moveSpeed > 0) Line("movement", gain.moveSpeed * 100);
        if (gain.shieldInvulTime is { } shield and > 0) Line("shield", Seconds(shield), OneDecimal);
        if (gain.curse > 0) Line("curse", gain.curse * 100);
        return text.ToString();

        // Puts LevelUpTerm before the stat, so callers pass the bare name. The value is rounded
        // only when decimalPlaces is given.
        void Line(string stat, float value, int? decimalPlaces = null) => text.Append(decimalPlaces is { } places
            ? GetDescriptionWithDecimalFormatting(LevelUpTerm + stat, value, places)
            : GetDescription(LevelUpTerm + stat, value));

        // On a passive item, these gains go to all weapons, and the line says so.
        void WeaponsLine(string stat, float value, int? decimalPlaces = null)
        {
            if (isPowerUp) text.Append(GetLevelUpAllPrefixTranslation());
            Line(stat, value, decimalPlaces);
        }
    }

    static string GetTranslation(string term) => Terms.Get("lang/" + term);
    static string GetLevelUpAllPrefixTranslation() => GetTranslation(LevelUpTerm + "all");
    static float Seconds(float millis) => millis * 0.001f;

    /// <summary>
    /// Gives the whole term, prefix included, because the caller bypasses Line. Null means that the
    /// type has no chance text.
    /// </summary>
    static string? ChanceTerm(WeaponType type) => type switch
    {
        WeaponType.FLOWER => "weaponLevelUp_desc_celestialdusting",
        WeaponType.CHERRY => "weaponLevelUp_desc_cherrybomb",
        WeaponType.PENTAGRAM => "weaponLevelUp_desc_pentagram",
        _ => null,
    };
}
