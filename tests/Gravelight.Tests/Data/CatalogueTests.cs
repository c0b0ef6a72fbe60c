/*
 * Checks how catalogue documents become records and how those records are combined. JSON is merged
 * level by level, converted leniently, completed with derived values and refused with an exact
 * message when a number or key cannot be used. Small cases convert JSON directly or feed it to a
 * rig, while the refusals damage a copy of the shipped files and load a whole DataManager. The
 * later tests cover arithmetic on finished records: level-up texts, limit breaks, stat blocks,
 * stage modifiers and the sine bonus.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

public class CatalogueTests
{
    /// <summary>
    /// "level" keeps its held value, and a key not held yet is taken over. When the added number is
    /// whole, the held one is first rounded to a whole number, halves to even: 1.5 becomes 2 and
    /// gives 3, 0.5 becomes 0 and gives 1. A fractional addition keeps fractions, so 1 and 0.1 give
    /// 1.1. Lists are replaced, not joined.
    /// </summary>
    [Theory]
    [InlineData("{ level: 1, power: 20 }", "{ level: 2, power: 10, area: 1.0 }", "{ level: 1, power: 30, area: 1.0 }")]
    [InlineData("{ area: 1, amount: 1.5, luck: 0.5 }", "{ area: 0.1, amount: 1, luck: 1 }", "{ area: 1.1, amount: 3, luck: 1 }")]
    [InlineData("{ list: ['AXE', 'BONE'], bgm: 'x' }", "{ list: ['WHIP'], bgm: null }", "{ list: ['WHIP'], bgm: null }")]
    public void A_level_adds_its_numbers_and_replaces_the_rest(string held, string delta, string merged) =>
        Assert.Equal(
            JObject.Parse(merged).ToString(),
            DataHelper.UpgradeJsonData(JObject.Parse(held), JObject.Parse(delta)).ToString());

    /// <summary>
    /// A part that is null or empty leaves no blank behind, neither in front nor in the middle.
    /// </summary>
    [Theory]
    [InlineData("{ prefix: null, charName: 'Ann', surname: 'Lee' }", "Ann Lee")]
    [InlineData("{ prefix: '', charName: '', surname: 'Lee' }", "Lee")]
    [InlineData("{ prefix: 'Old', charName: 'Ann', surname: 'Lee' }", "Old Ann Lee")]
    [InlineData("{ prefix: '', charName: '', surname: '' }", "")]
    public void A_characters_untranslated_name_joins_its_parts_by_single_blanks(string record, string name) =>
        Assert.Equal(name, JObject.Parse(record).ToRecord<CharacterData>().GetFullNameUntranslated());

    [Fact]
    public void Entries_convert_leniently_and_keep_their_defaults()
    {
        // A fraction meant for a whole-number field is rounded, 1.6 to 2, and an unknown key is
        // ignored.
        var stats = JObject.Parse("{ amount: 1.6, reRolls: 2, maxHp: 0.1, unknown: [] }").ToRecord<ModifierStats>();
        Assert.Equal((2, 2, 0.1f), (stats.Amount, stats.ReRolls, stats.MaxHp));

        // A null for tips or bosses gives an empty text or list instead of null, but a null among
        // the enemies stays, since it fills a place in the list. The number 2 is read as BAT3.
        var stage = JObject.Parse("{ enemies: ['BAT2', null, 2], tips: null, bosses: null, events: [{ moreY: 'x' }] }")
            .ToRecord<StageData>();
        Assert.Equal([EnemyType.BAT2, null, EnemyType.BAT3], stage.enemies);
        Assert.Equal(("STANDARD", "", 0, "x"), (stage.spawnType, stage.tips, stage.bosses.Count, (string?)stage.events[0].moreY));

        var character = JObject.Parse("{ bodyOffset: { x: 1, y: 2 }, nameIndex: null }").ToRecord<CharacterData>();
        // The way back to JSON and into a second record must lose nothing: the vector, the null
        // and the default luck of 1 all return.
        var copy = DataJson.FromRecord(character).ToRecord<CharacterData>();
        Assert.Equal((new Vector2(1, 2), null, 1), (copy.bodyOffset, copy.nameIndex, copy.luck));

        // A kind readied ahead of a run that could not be made or written would stop the run's start.
        Assert.Null(Record.Exception(DataJson.ReadyConversions));
    }

    [Theory]
    [InlineData("{ bulletType: 'test' }", EnemyType.test)]
    [InlineData("{ bulletType: 'BOSS_XLDEATH2' }", EnemyType.BOSS_XLDEATH2)]
    [InlineData("{ bulletType: 3 }", EnemyType.BAT4)]
    [InlineData("{ bulletType: 'TEST' }", null)]
    [InlineData("{ bulletType: 'bat1' }", null)]
    public void An_enum_is_read_from_its_members_exact_name_or_its_number(string entry, EnemyType? read)
    {
        // Kept as a function so that the conversion runs inside Assert.Throws when a refusal is
        // expected.
        var record = () => JObject.Parse(entry).ToRecord<EnemyData>().bulletType;
        if (read is null) Assert.Throws<JsonSerializationException>(() => record());
        else Assert.Equal(read, record());
    }

    /// <summary>
    /// Stricter than the platform's Enum.TryParse, which would also take "3", the list "BAT1,BAT4"
    /// and the leading blank of " BAT1".
    /// </summary>
    [Theory]
    [InlineData("test", EnemyType.test)]
    [InlineData("BOSS_XLDEATH2", EnemyType.BOSS_XLDEATH2)]
    [InlineData("TEST", null)]
    [InlineData("3", null)]
    [InlineData("BAT1,BAT4", null)]
    [InlineData(" BAT1", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void A_name_in_the_code_finds_only_the_member_spelled_so(string? name, EnemyType? found) =>
        Assert.Equal(found, EnumNames.TryParse(name, out EnemyType member) ? member : null);

    [Fact]
    public void Loading_keeps_file_order_drops_test_stages_and_derives_enemy_frames()
    {
        using var rig = new ProfileRig(
            ("stages", "{ TOWER: [{}], TEST: [{}], FOREST: [{}] }"),
            ("enemies", "{ BAT1: [{ frameNames: ['Bat_01.png'], idleFrameCount: 2, end: 1 }] }"));
        Assert.Equal([StageType.TOWER, StageType.FOREST], rig.Data.GetConvertedStages().Keys);

        var bat = rig.Data.GetConvertedEnemyData()[EnemyType.BAT1][0];
        // Frame names lose their file ending and capitals. Idle frames count from 1 with two
        // digits, so a count of 2 gives i01 and i02; death frames run from 0 up to and including
        // end, so an end of 1 gives two.
        Assert.Equal(["bat_01"], bat.frameNames);
        Assert.Equal(["bat1_i01", "bat1_i02"], bat.Internal_IdleAnimFrameNames[0]);
        Assert.Equal(["bat1_0", "bat1_1"], bat.Internal_DeathAnimFrameNames[0]);
        // Derived frames are worked out on loading and must not be written back into the data.
        Assert.DoesNotContain("Internal_", DataJson.FromRecord(bat).ToString(Formatting.None));
    }

    [Fact]
    public void A_misspelt_key_is_reported_with_its_document()
    {
        // Read stands in for the files: the other documents are empty, so only "items" can be at
        // fault, and the pattern wants its name ahead of the key.
        var data =
            new DataManager { Settings = new() { Read = name => [JObject.Parse(name == "items" ? "{ coin: {} }" : "{}")] } };
        Assert.Matches("items.*coin", Assert.Throws<AssetException>(data.Initialize).Message);
    }

    [Fact]
    public void A_power_up_without_ranks_is_refused_as_the_catalogue_loads()
    {
        using var content = new ContentCopy();
        // The pattern runs to the first closing bracket, so it fits only while the ranks of ARMOR
        // hold no list of their own.
        content.Edit("data/powerUps.json", json => Regex.Replace(json, @"""ARMOR"": \[[^\]]*\]", "\"ARMOR\": []"));
        Assert.Equal("The game's file content/data/powerUps.json is missing or damaged (ARMOR has no ranks).",
            Assert.Throws<AssetException>(new DataManager().Initialize).Message);
    }

    /// <summary>
    /// The level is an index from 0. Messages count levels from 1 but minutes from 0, so index 2 is
    /// level 3 for WHIP and minute 2 for FOREST. Limits apply to the sum up to a level, not to the
    /// entry: adding 1000 to the first level's amount of 1 gives 1001, and taking 1300 from the
    /// interval at level 5 leaves 0.
    /// </summary>
    [Theory]
    [InlineData("weapons/1-weapons.json", "WHIP", 2, "power", "NaN", "WHIP at level 3 has \"power\" NaN, which is not a number")]
    [InlineData("weapons/1-weapons.json", "WHIP", 2, "power", "1e400",
        "WHIP at level 3 has \"power\" beyond any number, more than the field can hold")]
    [InlineData("weapons/1-weapons.json", "WHIP", 2, "power", "null", "WHIP at level 3 has \"power\" empty, where a number belongs")]
    [InlineData("weapons/1-weapons.json", "WHIP", 0, "amount", "2000000000",
        "WHIP at level 1 has \"amount\" 2000000000, more than the 1000 the game can hold")]
    [InlineData("weapons/1-weapons.json", "WHIP", 1, "amount", "1000",
        "WHIP at level 2 has \"amount\" 1001, more than the 1000 the game can hold")]
    [InlineData("weapons/1-weapons.json", "WHIP", 1, "name", "5", "WHIP at level 2 adds to \"name\", which holds no number")]
    [InlineData("stages/01-forest.json", "FOREST", 2, "frequency", "1e400",
        "FOREST at minute 2 has \"frequency\" beyond any number, more than the field can hold")]
    [InlineData("characters.json", "ZIVIRUD", 0, "walkingFrames", "3000000000",
        "ZIVIRUD at level 1 has \"walkingFrames\" 3000000000, more than the field can hold")]
    [InlineData("characters.json", "ZIVIRUD", 0, "walkingFrames", "-5",
        "ZIVIRUD at level 1 has \"walkingFrames\" -5, less than the 0 the game can use")]
    [InlineData("enemies/1-wood.json", "BAT1", 0, "idleFrameCount", "-5",
        "BAT1 at level 1 has \"idleFrameCount\" -5, less than the 0 the game can use")]
    [InlineData("enemies/1-wood.json", "BAT1", 0, "end", "-5", "BAT1 at level 1 has \"end\" -5, less than the 0 the game can use")]
    [InlineData("weapons/1-weapons.json", "WHIP", 0, "amount", "-5", "WHIP at level 1 has \"amount\" -5, less than the 0 the game can use")]
    [InlineData("weapons/1-weapons.json", "WHIP", 0, "area", "1e30",
        "WHIP at level 1 has \"area\" 1E+30, more than the 100 the game can hold")]
    [InlineData("weapons/1-weapons.json", "WHIP", 0, "interval", "-1e9",
        "WHIP at level 1 has \"interval\" -1000000000, less than the 1 the game can use")]
    [InlineData("weapons/1-weapons.json", "WHIP", 4, "interval", "-1300.0",
        "WHIP at level 5 has \"interval\" 0, less than the 1 the game can use")]
    public void A_number_the_game_cannot_play_with_is_refused_naming_its_file_record_field_and_level(
        string file, string record, int level, string field, string number, string fault)
    {
        using var content = new ContentCopy();
        content.Edit($"data/{file}", json =>
        {
            var document = JObject.Parse(json);
            // The number goes in as a marked text and is swapped for the raw characters
            // afterwards. Values such as 1e400 or 1300.0 thus reach the loader as written, not as
            // a JSON library would print them.
            document[record]![level]![field] = "@number";
            return document.ToString().Replace("\"@number\"", number);
        });
        Assert.Equal($"The game's file content/data/{file} is missing or damaged ({fault}).",
            Assert.Throws<AssetException>(new DataManager().Initialize).Message);
    }

    /// <summary>
    /// The text describes the added level, not the total, in a fixed order: "enemies" precedes
    /// "damage" although power is written first. Power shows tenfold, or as a percentage for a
    /// power-up. Milliseconds become seconds with one decimal, 250 showing as 0.2 and 1250 as 1.2.
    /// The first record supplies only desc and isPowerUp, and a customDesc replaces the whole text.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.AXE, "{}", "{ power: 1, penetrating: 2 }", "enemies 2<br>damage 10<br>")]
    [InlineData(WeaponType.AXE, "{ amount: 2, desc: 'a' }", "{ amount: 1, duration: 0 }", "projectiles 1<br>effect 0<br>a<br>")]
    [InlineData(WeaponType.AXE, "{}", "{ interval: 240, chance: 0.1 }", "cooldownIncreased 0.2<br>")]
    [InlineData(WeaponType.LANCET, "{}", "{ interval: -250 }", "cooldown 0.2<br>")]
    [InlineData(WeaponType.AXE, "{}", "{ duration: 1250, regen: 0.35 }", "effect 1.2<br>recovery 0.3<br>")]
    [InlineData(WeaponType.AXE, "{}", "{ power: 1, customDesc: 3 }", "custom 3")]
    [InlineData(WeaponType.CHERRY, "{}", "{ chance: 0.15 }", "desc_cherrybomb 15%<br>")]
    [InlineData(WeaponType.AREA, "{ isPowerUp: true }", "{ power: 1, cooldown: -0.08 }", "* cooldownPerc 8<br>damageAll 100<br>")]
    [InlineData(WeaponType.PANDORA, "{ isPowerUp: true }", "{ power: 0.03 }", "override_torronasbox2 3<br>")]
    public void The_level_up_text_lists_what_a_level_adds(WeaponType type, string first, string level, string text)
    {
        using var host = HeadlessHost.Start();
        Terms.Define("lang/weaponLevelUp_all", "* ");
        Terms.Define("weaponLang/{AXE}customDescValue", "custom %0");
        const string lines = "enemies damage damageAll projectiles effect cooldown cooldownIncreased cooldownPerc recovery desc_cherrybomb";
        // Each term's text repeats the end of its key, so the result shows which terms were used.
        // In the verbatim string \n is a backslash and an n, which the description must turn into
        // <br>.
        foreach (var line in lines.Split(' ').Append("override_torronasbox2"))
            Terms.Define("lang/weaponLevelUp_" + line, line + @" %0\n");

        Assert.Equal(text, Weapon(first).GetLocalizedDescriptionForLevel(Weapon(level), type));
    }

    /// <summary>
    /// The missing duration stays null, while 3000 grows to 3500. A missing power counts as 0 and
    /// becomes 0.5.
    /// </summary>
    [Fact]
    public void A_limit_break_gives_no_duration_to_a_weapon_without_one()
    {
        var bonus = new LimitBreakData { duration = 500, power = 0.5f };
        WeaponData[] weapons = [Weapon("{ power: 1 }"), Weapon("{ duration: 3000 }")];
        Array.ForEach(weapons, bonus.ApplyDataToWeapon);
        Assert.Equal([(1.5f, null), (0.5f, 3500f)], weapons.Select(weapon => (weapon.power, weapon.duration)));
    }

    [Fact]
    public void Stat_blocks_add_up_except_for_health_which_scales()
    {
        var stats = new ModifierStats { MaxHp = 120, Cooldown = 1 };
        stats.Upgrade(new ModifierStats { MaxHp = 0.1f, Cooldown = -1.5f });
        // Health is multiplied, 120 * (1 + 0.1) = 132. Cooldown is added, 1 - 1.5 = -0.5, and is
        // not held at zero.
        Assert.Equal((132, -0.5f), (stats.MaxHp, stats.Cooldown));
    }

    [Fact]
    public void A_modes_modifiers_add_to_the_stages_but_leave_its_clock()
    {
        var mods = new StageModifiers();
        mods.SetStageDefaults();
        mods.Set(new() { GoldMultiplier = 2, TimeMods = new() { Start = 5, HpPerMinute = 1 } });
        mods.Add(new() { GoldMultiplier = 0.5f, EnemySpeed = 1, TimeLimit = 60, TimeMods = new() { Start = 2 } });
        // Gold is 2 + 0.5 and enemy speed 1 + 1, but the mode's limit of 60 is passed over and
        // 1800 stays. Of the time modifiers, the mode's Start of 2 replaces 5, while HpPerMinute,
        // which it leaves unset, stays 1.
        Assert.Equal(
            [2.5f, 2, 1800, 2, 1],
            [mods.GoldMultiplier, mods.EnemySpeed, mods.TimeLimit, mods.TimeMods!.Start, mods.TimeMods.HpPerMinute]);
    }

    /// <summary>
    /// The duration of 2000 ms covers the way from minimum to maximum, so a full swing takes 4
    /// seconds. Half-way the value is 1, not the average of 1.75, because the parts below and above
    /// 1 are scaled separately.
    /// </summary>
    [Fact]
    public void A_sine_bonus_swings_from_its_minimum_through_one_to_its_maximum_and_back()
    {
        using var host = HeadlessHost.Start();
        using var bonus = new SineBonus();
        bonus.Start(new SineBonusData { min = 0.5f, max = 3, duration = 2000 });
        foreach (var expected in new[] { 0.5f, 1, 3, 1, 0.5f })
        {
            // Read before time moves on, so the first sample is the starting value. The tolerance
            // allows for the curve being sampled frame by frame.
            Assert.Equal(expected, bonus.Value, tolerance: 0.06f);
            host.Advance(seconds: 1);
        }
    }

    static WeaponData Weapon(string json) => JObject.Parse(json).ToRecord<WeaponData>();
}
