/*
 * Rewrites the records of ARENGIJUS and FINO with random values just before the selection page
 * lists them; other types pass through unchanged. Draw looks up the raw JSON entry and hands it on
 * with the record, to DrawStranger for a name and weapon or to DrawMisprint for rolled stats.
 * Record and raw entry are written side by side, but the stranger's weapon can differ between
 * them.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.UI;

/// <summary>
/// The two characters who are drawn anew for each list. Their raw entries change too, since a run starts from those.
/// </summary>
public static class HiddenCharacters
{
    const string GarbledName = "¿Æ§þ¤Ðµ¶", WeirdCharacters = "ß¥¬±ØÞð¿¡";

    public static void Draw(CharacterType type, CharacterData record, DataManager data, PlayerOptionsData profile)
    {
        var raw = (JObject)data.AllCharacters[type][0];
        if (type == CharacterType.ARENGIJUS) DrawStranger(record, raw, data, profile);
        if (type == CharacterType.FINO) DrawMisprint(record, raw);
    }

    static void DrawStranger(CharacterData record, JObject raw, DataManager data, PlayerOptionsData profile)
    {
        var candidates = data.GetConvertedWeapons()
            .Where(weapon => weapon.Key is not (WeaponType.VOID or WeaponType.CANDYBOX)
                && weapon.Value[0] is { isSpecialOnly: false, isEvolution: false, hidden: false, isPowerUp: false } first
                && (first.isUnlocked || profile.UnlockedWeapons.Contains(weapon.Key)))
            .Select(weapon => weapon.Key).ToList();
        var drawn = candidates.Count > 0 ? Rng.Pick(candidates) : WeaponType.VOID;
        (record.startingWeapon, record.spriteName) = (WeaponType.VOID, "random_00");
        // Until PlayedRNJ is above 0 the record keeps its own name and shows no weapon, though the
        // raw entry below still receives the drawn one.
        if (profile.PlayedRNJ > 0)
        {
            var aliases = Terms.Get("lang/arengijus_aliases").Split(',');
            var index = Rng.Range(0, aliases.Length);
            raw["nameIndex"] = index;
            (record.charName, record.startingWeapon, record.spriteName) = (aliases[index], drawn, "random_99");
        }

        (raw["charName"], raw["startingWeapon"]) = (record.charName, drawn.ToString());
    }

    static void DrawMisprint(CharacterData record, JObject raw)
    {
        record.maxHp = Roll("maxHp", 100, shift: .025f);
        record.armor = Roll("armor");
        record.regen = Roll("regen", 1, shift: .5f);
        record.moveSpeed = Roll("moveSpeed", shift: .5f);
        // The same formula as Roll with its defaults, but worked out in double precision, where
        // Roll returns a float.
        record.power = (double)(raw["power"] = (Rng.Value - .1) * 2);
        record.cooldown = Roll("cooldown");
        record.speed = Roll("speed");
        record.amount = Roll("amount");
        record.luck = Roll("luck");
        record.growth = Roll("growth");
        record.greed = Roll("greed");
        record.magnet = Roll("magnet");
        record.revivals = Roll("revivals");
        record.area = Roll("area", 4);
        record.duration = Roll("duration", 3);
        record.curse = Roll("curse", shift: .025f);
        record.startingWeapon = Rng.Value > .6f ? WeaponType.AXE : WeaponType.SCYTHE;
        raw["startingWeapon"] = record.startingWeapon.ToString();
        raw["charName"] = record.charName = GarbledName + WeirdCharacters[Rng.Range(0, WeirdCharacters.Length)];
        raw["description"] = record.description = $"Ð¤§{AnyCharacter()}{AnyCharacter()}¿";

        // Stores the result in the raw entry and returns it for the record. A Rng.Value of .6
        // gives (.6 - .1) × 2 = 1 by default and (.6 - .025) × 100 = 57.5 for maxHp; a value below
        // the shift gives a negative stat.
        float Roll(string key, float spread = 2, float shift = .1f) => (float)(raw[key] = (Rng.Value - shift) * spread);

        static char AnyCharacter() => (char)Rng.Range(0, 222);
    }
}
