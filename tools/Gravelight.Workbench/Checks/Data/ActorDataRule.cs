/*
 * Checks the character and enemy records in one pass over each document, then goes back to single
 * enemies for what their classes need. Characters are judged on all their levels, enemies on the
 * first one alone. Faults gather in the base class under the record that Each last reached, so the
 * examining methods are called from within its loops.
 */
using static Gravelight.Data.EnemyType;

namespace Gravelight.Workbench;

/// <summary>Every character can start a run, and every enemy has what its class and the bestiary read.</summary>
sealed class ActorDataRule : DataRule
{
    static readonly string[] BaseStats =
        ["maxHp", "power", "area", "speed", "duration", "cooldown", "moveSpeed", "luck", "growth", "greed", "curse"];

    /// <summary>
    /// Need completes the sentence "needs ...", and IsMet is asked of the first level of each enemy
    /// listed. For the frame names, "a_0" passes and "a10_0" fails, as it holds two zeros.
    /// </summary>
    static readonly (string Need, Func<EnemyData, bool> IsMet, EnemyType[] Enemies)[] ClassNeeds =
    [
        ("lives", enemy => enemy.lives > 0, [SKELANGUE, BOSS_XLPINCER]),
        ("no other 0 in its frame names", enemy => enemy.frameNames.All(name => name.Count('0') == 1), [SKELANGUE]),
        ("flagName", enemy => enemy.flagName != "", [XLDRAGON1_FLAG, XLDRAGON2_FLAG, XLDRAGON3_FLAG]),
        ("an alias", enemy => enemy.alias is not null, [BOSS_XLMADDENER, BOSS_MADDENER_NORMAL]),
        ("Self_Destruct", enemy => enemy.skills.Contains(EnemySkillType.Self_Destruct), [MOON_SHADE, SHADERED, POLTER]),
        ("res_Rosary, or a bell ends it", enemy => enemy.res_Rosary > 0, [BOSS_ENDER, SKETAMARI, DIRECTER, BOSS_XLDEATH]),
        ("no res_Rosary, as the bell is what drives it off", enemy => enemy.res_Rosary is null,
            [BOSS_XLSTALKER, BOSS_XLDROWNER, BOSS_XLTRICKSTER, BOSS_XLMADDENER, BOSS_MADDENER_NORMAL]),
    ];

    protected override void Examine()
    {
        foreach (var (type, levels) in Each(Characters)) ExamineCharacter(type, levels);

        DemandRecords(Enemies, Enum.GetValues<EnemyType>());
        foreach (var (_, levels) in Each(Enemies)) ExamineEnemy(levels[0]);
        foreach (var (need, isMet, enemies) in ClassNeeds)
        {
            foreach (var (_, levels) in Each(Enemies, enemies)) Demand(isMet(levels[0]), $"needs {need}");
        }
    }

    void ExamineCharacter(CharacterType type, List<CharacterData> levels)
    {
        var first = levels[0];
        Demand(first.level == 1 && levels.DistinctBy(level => level.level).Count() == levels.Count,
            "needs distinct levels, from 1");
        // Read from the raw record: a stat that is left out gives null, and null > 0 is false, so
        // it fails just as a 0 does.
        foreach (var stat in BaseStats) Demand((float?)Data.AllCharacters[type][0][stat] > 0, $"must state its {stat}");
        Demand(first is { luck: >= 1, curse: >= 1 }, "luck and curse below 1 round down to nothing");
        // Without onEveryLevelUp the comparison with null is false, and the record passes.
        Demand(levels.Skip(1).All(level => level.maxHp < 1) && !(first.onEveryLevelUp?.MaxHp >= 1),
            "later maxHp values are fractions");
        Demand(first.spriteName.EndsWith("01.png") && (first.skins ?? []).All(skin => skin.spriteName.EndsWith("01.png")),
            "sprite names must end in 01.png");
        DemandNamed(Data.AllMusicData, first.bgm);
        foreach (var weapon in first.exWeapons.Concat(first.hiddenWeapons).Append($"{first.startingWeapon}"))
            DemandNamed(Weapons, weapon);
    }

    void ExamineEnemy(EnemyData enemy)
    {
        Demand(enemy.maxHp > 0, "needs maxHp");
        // The first "_0" must also be the last two characters: "bat_0" has it at 3 = 5 - 2, while
        // "bat_01" has it at 3 and would need 4.
        Demand(enemy.frameNames.Count > 0 && enemy.frameNames.All(name => name.IndexOf("_0") == name.Length - 2),
            "needs frame names that end in _0 and hold no other");
        Demand(enemy.alias?.frameNames.All(name => name.EndsWith("_0.png")) ?? true, "alias frame names must end in _0.png");
        Demand(!enemy.skills.Contains(EnemySkillType.Self_Destruct) || enemy is { moreX: > 0, moreY: > 0 },
            "its explosion needs moreX (damage) and moreY (radius)");
        DemandRecords(Stages, enemy.bPlaces);
    }
}
