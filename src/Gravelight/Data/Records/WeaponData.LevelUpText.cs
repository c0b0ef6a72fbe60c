using System.Text;

namespace Gravelight.Data;

public sealed partial class WeaponData
{
    const string LevelUpTerm = "lang/weaponLevelUp_";

    /// <summary>What a level adds. Call it on the weapon's first level, with the offered level's unmerged entry.</summary>
    public string GetLocalizedDescriptionForLevel(WeaponData levelData, WeaponType type)
    {
        if (type == WeaponType.PANDORA && levelData.curse == 0)
            return GetDescription("weaponLevelUp_override_torronasbox2", levelData.power * 100);
        if (levelData.customDesc is { } custom) return GetCustomDescription(type, custom);
        return DescribeGains(levelData, type) + (desc == "" ? "" : desc + "<br>");
    }

    public string GetDescription(string term, float value) => DataText.Describe("lang/" + term, value);
    public string GetDescriptionPercent(string term, float value) => DataText.Describe("lang/" + term, value, "%");
    public string GetCustomDescription(WeaponType type, float value) =>
        DataText.Describe(GetPrefix(type) + "customDescValue", value);

    string DescribeGains(WeaponData gain, WeaponType type)
    {
        var text = new StringBuilder();

        if (gain.amount > 0) WeaponsLine(amount > 1 ? "projectiles" : "projectile", gain.amount);
        if (gain.area > 0) WeaponsLine("area", gain.area * 100);
        if (gain.armor > 0) Line("reduceDamage", gain.armor);
        if (gain.chance > 0 && ChanceTerm(type) is { } term) text.Append(GetDescriptionPercent(term, gain.chance * 100));
        if (gain.charges > 0) Line(charges > 1 ? "charges" : "charge", gain.charges);
        if (gain.cooldown < 0) WeaponsLine("cooldownPerc", DataText.ToOneDecimal(gain.cooldown * -100));
        if (gain.duration is { } time) Line(isPowerUp ? "effectPerc" : "effect", isPowerUp ? time * 100 : Seconds(time));
        if (gain.greed > 0) Line("value", gain.greed * 100);
        if (gain.growth > 0) Line("xp", gain.growth * 100);
        if (gain.interval < 0) WeaponsLine("cooldown", Seconds(-gain.interval));
        if (gain.interval > 0) WeaponsLine("cooldownIncreased", Seconds(gain.interval));
        if (gain.luck > 0) Line("luck", gain.luck * 100);
        if (gain.magnet > 0) Line("range", gain.magnet * 100);
        if (gain.penetrating > 0) WeaponsLine(gain.penetrating > 1 ? "enemies" : "enemy", gain.penetrating);
        if (gain.power > 0) Line(isPowerUp ? "damageAll" : "damage", gain.power * (isPowerUp ? 100 : 10));
        if (gain.regen > 0) Line("recovery", DataText.ToOneDecimal(gain.regen));
        if (gain.revivals > 0) Line("revivals", gain.revivals);
        if (gain.speed > 0) WeaponsLine("speed", gain.speed * 100);
        if (gain.maxHp > 0) Line("health", gain.maxHp * 100);
        if (gain.moveSpeed > 0) Line("movement", gain.moveSpeed * 100);
        if (gain.shieldInvulTime is { } shield and > 0) Line("shield", Seconds(shield));
        if (gain.curse > 0) Line("curse", gain.curse * 100);
        return text.ToString();

        void Line(string stat, float value) => text.Append(DataText.Describe(LevelUpTerm + stat, value));

        // On a passive item, these gains go to all weapons, and the line says so.
        void WeaponsLine(string stat, float value)
        {
            if (isPowerUp) text.Append(Terms.Get(LevelUpTerm + "all"));
            Line(stat, value);
        }
    }

    static float Seconds(float millis) => DataText.ToOneDecimal(millis * 0.001f);

    static string? ChanceTerm(WeaponType type) => type switch
    {
        WeaponType.FLOWER => "weaponLevelUp_desc_celestialdusting",
        WeaponType.CHERRY => "weaponLevelUp_desc_cherrybomb",
        WeaponType.PENTAGRAM => "weaponLevelUp_desc_pentagram",
        _ => null,
    };
}
