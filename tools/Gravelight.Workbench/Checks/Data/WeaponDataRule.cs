/*
 * Checks the weapon records, which are keyed by WeaponType and hold a list of levels. Examine
 * first demands that the records exist, then takes each weapon through ExamineLevels and
 * ExamineEvolution, and last runs the ClassNeeds table over the weapons it lists. ExamineLevels
 * hands on to ExamineLimitBreaks, but not for power-ups or weapons of rarity 0. Many tests read
 * the first level alone, so a value that stands only in a later level escapes them. A weapon needs
 * at least one level, as levels[0] is read without a test.
 */
using static Gravelight.Data.WeaponType;

namespace Gravelight.Workbench;

/// <summary>Every weapon has the numbers its class reads, and every evolution and limit break can come about.</summary>
sealed class WeaponDataRule : DataRule
{
    const int LeastStarterWeapons = 4, LeastPassiveRarity = 10;

    /// <summary>Damage tags and projectile names, which nobody ever holds.</summary>
    static readonly WeaponType[] NeverHeld =
    [
        VOID, COUNT, THORNS, BUBBLES, ROSARY, SHIELD, GATTI_SCRATCH, GATTI_SCUFFLE, RAYEXPLOSION, ROCHEREXP, JUBILEE_RAYS,
        VENTO2_EXPLO, VENTO2_EXTRA, BLOOD_GARLIC, BLOOD_SONG, BLOOD_PENTAGRAM, BLOOD_LANCET, BLOOD_LAUREL,
    ];

    /// <summary>Straight and rebounding shots. A wall would end any other kind.</summary>
    static readonly WeaponType[] MeetWalls =
    [
        MAGIC_MISSILE, HOLY_MISSILE, KNIFE, THOUSAND, FIREBALL, GUNS, GUNS2, GUNS_COUNTER, GUNS2_COUNTER,
        BONE, DIAMOND, ROCHER, CHERRY, FLOWER, CART2, GATTI, GATTI_COUNTER,
    ];

    /// <summary>
    /// The weapons of a row must all pass its test, and a weapon may stand in several rows: JUBILEE
    /// has four. Need completes the message "needs ...". The charges row adds up the levels: 1, 0,
    /// 1, 1 makes 3 and passes, 1, 1, 1, 1 makes 4 and fails.
    /// </summary>
    static readonly (string Need, Func<List<WeaponData>, bool> IsMet, WeaponType[] Weapons)[] ClassNeeds =
    [
        ("penetrating", levels => levels[0].penetrating >= 1,
            [KNIFE, THOUSAND, MAGIC_MISSILE, HOLY_MISSILE, AXE, FIREBALL, GUNS, GUNS2, GUNS3, WINDOW2, TRIASSO1, TRIASSO2,
             TRIASSO3]),
        ("critChance, and critMul above 1", levels => levels[0] is { critChance: > 0, critMul: > 1 },
            [WHIP, KNIFE, THOUSAND, AXE, SCYTHE, HEAVENSWORD, VAMPIRICA, VICTORY, VENTO2, JUBILEE]),
        ("chance", levels => levels[0].chance > 0, [GATTI, GATTI_COUNTER, CHERRY, PENTAGRAM, JUBILEE]),
        ("1 to 3 charges", levels => levels[0].charges >= 1 && levels.Sum(level => level.charges) <= 3, [LAUREL, SHROUD]),
        ("repeatInterval", levels => levels[0].repeatInterval > 0, [GUNS, GUNS2, GUNS3, VICTORY, JUBILEE]),
        ("a duration above 200", levels => levels[0].duration > 200, [BORA]),
        ("exactly one level", levels => levels.Count == 1, [SOLES]),
        ("7 or 8 levels", levels => levels.Count is 7 or 8, [PENTAGRAM]),
        ("at least 7 levels", levels => levels.Count >= 7, [DIAMOND, GARLIC, MAGIC_MISSILE]),
        ("exactly 8 levels", levels => levels.Count == 8,
            [GATTI, GATTI_COUNTER, GUNS, GUNS_COUNTER, GUNS2, GUNS2_COUNTER, SILF, SILF_COUNTER, SILF2, SILF2_COUNTER]),
        ("at least 8 levels", levels => levels.Count >= 8, [VICTORY, FLOWER, PANDORA]),
        ("at least 9 levels", levels => levels.Count >= 9, [JUBILEE]),
    ];

    protected override void Examine()
    {
        // A value added to WeaponType must get a record or a place in NeverHeld, or this demand
        // fails.
        DemandRecords(Weapons, Enum.GetValues<WeaponType>().Except(NeverHeld));
        // Three unlocked weapons and five unlocked power-ups count as 3, which is too few.
        Demand(Weapons.Values.Count(levels => levels[0] is { isUnlocked: true, isPowerUp: false }) >= LeastStarterWeapons,
            "a new profile has too few weapons for its first level-ups");

        foreach (var (type, levels) in Each(Weapons))
        {
            Demand(levels[0].isPowerUp || WeaponFactory.Types.Contains(type), "has no template");
            ExamineLevels(type, levels);
            ExamineEvolution(type, levels);
        }
        foreach (var (need, isMet, weapons) in ClassNeeds)
        {
            foreach (var (_, levels) in Each(Weapons, weapons)) Demand(isMet(levels), $"needs {need}");
        }
    }

    void ExamineLevels(WeaponType type, List<WeaponData> levels)
    {
        var first = levels[0];
        Demand(first.bulletType == type, "bulletType must be its own key");
        // Three levels must be numbered 1, 2, 3 in that order: both 0, 1, 2 and 1, 3, 2 fail.
        Demand(levels.Select(level => level.level).SequenceEqual(Enumerable.Range(1, levels.Count)), "levels must count from 1");
        // Comparing the two truths tests both directions: a hidden weapon of rarity 5 fails, and
        // so does a visible one of rarity 0.
        Demand(first.alwaysHidden == (first.rarity == 0), "exactly the alwaysHidden weapons have rarity 0");
        DemandNamed(Data.AllMusicData, first.bgm);
        foreach (var level in levels.Skip(1))
            Demand(first.GetLocalizedDescriptionForLevel(level, type) != "", $"level {level.level} shows no gain");

        // Hidden weapons, evolutions and those with a single level are exempt from the demand on
        // unexcludeSelf.
        var growsByOffers = levels.Count > 1 && first is { alwaysHidden: false, isEvolution: false };
        Demand(!growsByOffers || first.isUnlocked || first.unexcludeSelf, "needs unexcludeSelf to level up while locked");
        if (first.isPowerUp)
        {
            Demand(first.rarity >= LeastPassiveRarity, "is too rare to come from a chest");
            Demand(first is { power: < 1, area: < 1, speed: < 1, maxHp: < 1 },
                "its stats are added to the player's: use fractions");
            // Power-ups stop here: the demands below are for weapons that fire, and a power-up's
            // fractions, which may be 0, would fail them.
            return;
        }
        Demand(first is { interval: > 0, amount: >= 1, area: > 0, speed: > 0, power: > 0 },
            "needs interval, amount, area, speed, power");
        Demand(!first.hitsWalls || MeetWalls.Contains(type), "needs hitsWalls false");
        if (first.rarity > 0 && type is not (CANDYBOX or CANDYBOX2 or SOLES)) ExamineLimitBreaks(type, first);
    }

    void ExamineEvolution(WeaponType type, List<WeaponData> levels)
    {
        var first = levels[0];
        DemandNamed(Weapons, first.evoInto);
        Demand(first.evoSynergy is null || first.evoInto != "", "evoSynergy needs evoInto");
        // The interpolation turns a missing addEvolvedWeapon into empty text and a value into its
        // name, so it can be compared with the text in evoInto. Only the last level is read, so an
        // evolution added by an earlier one does not count.
        Demand(first.evoInto == "" || $"{levels[^1].addEvolvedWeapon}" == first.evoInto, "its last level must add its evolution");
        Demand(first.evolvesFrom is null || (first.isEvolution && first.evolvesFrom.Count > 0),
            "has a broken recipe in evolvesFrom");
        // What follows holds for evolutions alone.
        if (!first.isEvolution) return;

        Demand(Weapons.Values.Any(source => source[0].evoInto == $"{type}"), "nothing evolves into it");
        DemandRecords(Weapons, [.. first.evolvesFrom ?? [], .. first.requires ?? [], .. first.requiresMax ?? []]);
        // With evolvesFrom [KNIFE], requires [KNIFE, POWER] passes and [POWER] fails. An evolution
        // without evolvesFrom passes, as there is nothing to look for.
        Demand((first.evolvesFrom ?? []).All((first.requires ?? []).Contains), "must require what it evolves from");
    }

    void ExamineLimitBreaks(WeaponType type, WeaponData weapon)
    {
        // A weapon without entries gets an empty list, so it fails the next demand unless it is
        // one of the three named there.
        var entries = Data.AllLimitBreakData.GetValueOrDefault(type, []);
        // These three deal no damage of their own, so they have no stat that could go on growing.
        Demand(type is PENTAGRAM or SIRE or LAUREL || entries.Any(entry => entry["max"] is null),
            "needs a limit break without max");
        // As JSON, the weapon's stats can be looked up by the names that the limit breaks use.
        var stats = DataJson.FromRecord(weapon);
        foreach (var entry in entries.Cast<Newtonsoft.Json.Linq.JObject>())
        {
            var bonuses = entry.Properties().Where(key => key.Name is not ("max" or "rarity")).ToList();
            Demand(entry.ToRecord<LimitBreakData>() is { rarity: > 0, cooldown: null },
                "a limit break needs rarity, and no cooldown");
            // An entry without max may raise several stats. One with max may hold, besides max and
            // rarity, a single positive bonus: area 0.1 passes if the weapon has an area, but area
            // and power together fail. A stat that is absent or null in the weapon reads as null
            // and fails too.
            Demand(entry["max"] is null
                || (bonuses is [var bonus] && (float)bonus.Value > 0 && (float?)stats[bonus.Name] is not null),
                "a limit break with max raises exactly one stat that the weapon has");
        }
    }
}
