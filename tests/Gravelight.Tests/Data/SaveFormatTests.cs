/*
 * Pins down the text form of a saved profile: how SaveSerializer writes it, how SaveUtils adds and
 * checks its checksum, and what SaveParser accepts or refuses. Exact fragments fix the order and
 * style of the keys, while seeded random profiles make the round trip from object to text and
 * back. The lenient cases parse a small text, serialize the result and compare one key, so they
 * show the value that the next save would hold.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

public class SaveFormatTests
{
    [Fact]
    public void A_new_profile_is_written_in_the_fixed_form_with_a_checksum_of_its_text()
    {
        // The nickname has a letter outside ASCII, which must stay as it is, and quotes, which
        // must be escaped.
        var text = SaveSerializer.Serialize(new PlayerOptionsData { playerNickname = "Zoë \"Z\"" });

        Assert.StartsWith("""{"playerID":"","playerNickname":"Zoë \"Z\"","saveDate":"","itemInCollection":0,""", text);
        Assert.Contains("""
            "Version":0,"Coins":0.0,
            """, text);
        Assert.Contains("""
            "BoughtCharacters":[],"BoughtPowerups":[],"CollectedWeapons":[],"UnlockedWeapons":[],"UnlockedCharacters":[],
            """, text);
        Assert.EndsWith("""
            :{},"checksum":"","EggData":{"total":0},"Didit":false,"Seals":10,"SealedItems":[],"SealedWeapons":[]}
            """, text);

        // The hash is taken over the text while its checksum is still empty, and only then put in.
        // Index 83 of 89 keys leaves the five that follow it in the ending above.
        var keys = JObject.Parse(SaveUtils.UpdateChecksum(text)).Properties().ToList();
        Assert.Equal((89, "checksum"), (keys.Count, keys[83].Name));
        Assert.Equal(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text))), (string?)keys[83].Value);
    }

    [Fact]
    public void Any_profile_survives_saving_and_loading()
    {
        // The seed makes a failing profile repeatable.
        for (var seed = 0; seed < 200; seed++)
        {
            var profile = RandomProfile(new Random(seed));
            var text = SaveUtils.UpdateChecksum(SaveSerializer.Serialize(profile));
            var loaded = SaveParser.Parse(text);

            Assert.True(SaveUtils.ChecksumIsValid(text, loaded.checksum));
            // The original never had a checksum, so the loaded one is emptied before the two are
            // compared.
            loaded.checksum = "";
            Assert.Equal(JsonConvert.SerializeObject(profile), JsonConvert.SerializeObject(loaded));
        }
    }

    /// <summary>
    /// Single quotes stand for double ones. Names that are not known and repeated characters are
    /// dropped, but repeated power-up ranks stay. A key inside an unknown object is read as if it
    /// stood at the top. In KillCount, BAT1 ends with 5, the number that stood under the unknown
    /// NOBODY, and not with its own 7.
    /// </summary>
    [Theory]
    [InlineData("'Coins':12", "Coins", "12.0")]
    [InlineData("'Seals':2.5", "Seals", "2")]
    [InlineData("'Seals':null", "Seals", "0")]
    [InlineData("'Didit':3", "Didit", "true")]
    [InlineData("'Didit':'1'", "Didit", "true")]
    [InlineData("'Fullscreen':'0'", "Fullscreen", "false")]
    [InlineData("'Didit':'True'", "Didit", "true")]
    [InlineData("'Seals':'2.5'", "Seals", "2")]
    [InlineData("'Coins':'1e3'", "Coins", "1000.0")]
    [InlineData("'hideXPBar':true", "hideXPBar", "true")]
    [InlineData("'Unknown':{'Seals':'4'}", "Seals", "4")]
    [InlineData("'SelectedStage':'3'", "SelectedStage", "'FOREST'")]
    [InlineData("'UnlockedCharacters':['ZORAVE','CIRO','CIRO']", "UnlockedCharacters", "['CIRO']")]
    [InlineData("'UnlockedPowerUpRanks':['LUCK','LUCK']", "UnlockedPowerUpRanks", "['LUCK','LUCK']")]
    [InlineData("'UnlockedArcanas':[3,3,'T05_CRASH',1]", "UnlockedArcanas", "[3,1]")]
    [InlineData("'BoughtPowerups':['GREED','POWER','GREED']", "BoughtPowerups", "['GREED','GREED','POWER']")]
    [InlineData("'KillCount':{'NOBODY':5,'BAT1':7}", "KillCount", "{'BAT1':5}")]
    [InlineData("'CharacterStageData':{'NOBODY':[{'complete':1}],'CIRO':[]}", "CharacterStageData", "{'CIRO':[]}")]
    [InlineData("'EggData':{'CIRO':{'skip':1},'total':5}", "EggData", "{'CIRO':{'skips':1.0,'total':0},'total':0}")]
    public void Reading_is_lenient(string entry, string key, string savedAgain)
    {
        var text = SaveSerializer.Serialize(SaveParser.Parse($"{{{entry}}}".Replace('\'', '"')));
        Assert.Equal(savedAgain.Replace('\'', '"'), JObject.Parse(text)[key]!.ToString(Formatting.None));
    }

    /// <summary>
    /// Bare values and an empty array give a default profile instead of an error, and an object
    /// inside an array still has its keys read. With no checksum found, the text never counts as
    /// valid.
    /// </summary>
    [Theory]
    [InlineData("5", 0)]
    [InlineData("null", 0)]
    [InlineData("\"Coins\"", 0)]
    [InlineData("[]", 0)]
    [InlineData("""[{"Coins":12}]""", 12)]
    public void A_text_whose_top_is_not_an_object_reads_the_keys_it_holds(string text, float coins)
    {
        var profile = SaveParser.Parse(text);
        Assert.Equal((coins, ""), (profile.Coins, profile.checksum));
        Assert.False(SaveUtils.ChecksumIsValid(text, profile.checksum));
    }

    /// <summary>
    /// Besides cut-off text and trailing content, this covers values that do not fit: 3000000000 is
    /// above the int limit of 2147483647, and a stage given as the bare number 3 is refused
    /// although the string "3" is read.
    /// </summary>
    [Theory]
    [InlineData("""{"Coins":1""")]
    [InlineData("[")]
    [InlineData("[{}")]
    [InlineData("5 5")]
    [InlineData("""{"Didit":"yes"}""")]
    [InlineData("""{"Secrets":["Reset" """)]
    [InlineData("""{"Seals":3000000000}""")]
    [InlineData("""{"Coins":"many"}""")]
    [InlineData("""{"SelectedStage":3}""")]
    [InlineData("{}x")]
    public void Broken_text_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => SaveParser.Parse(text));

    static PlayerOptionsData RandomProfile(Random random)
    {
        var profile = new PlayerOptionsData();
        // The checksum has to stay empty here, because it is worked out from the finished text.
        string[] notKept = ["checksum", "MusicSelectionPerStage"];
        foreach (var property in DefaultSaveData.PropertyByKey.Values.Where(property => !notKept.Contains(property.Name)))
            property.SetValue(profile, Fill(property.PropertyType, property.GetValue(profile)));

        // Bought power-ups are saved as one name for each level, so two entries for the same
        // power-up would come back as one.
        profile.BoughtPowerups = [.. profile.BoughtPowerups.DistinctBy(bought => bought.PowerUp)];
        profile.CharacterEggInfo[CharacterType.CIRO] = new() { ["power"] = random.NextSingle(), ["skips"] = 2 };
        profile.TotalEggCount = profile.CharacterEggCount[CharacterType.CIRO] = random.Next(99);
        return profile;

        // Builds a random value for a type, calling itself for the elements of collections. A
        // collection that is passed in is filled in place, and one that is missing is created
        // first.
        object Fill(Type type, object? value = null)
        {
            if (type.IsEnum) return Enum.GetValues(type).GetValue(random.Next(Enum.GetValues(type).Length))!;
            if (type == typeof(bool)) return random.Next(2) == 0;
            if (type == typeof(int)) return random.Next(int.MinValue, int.MaxValue);
            // The exponent runs from -8 to 29, so very small and very large numbers are written as
            // well.
            if (type == typeof(float)) return random.NextSingle() * MathF.Pow(10, random.Next(-8, 30));
            // The date would change if the reader turned it into a DateTime, and the last string
            // looks like the checksum key inside a value.
            if (type == typeof(string))
                return random.GetItems(["", "2024-01-02T03:04:05Z", "é\\\n😀", "\"checksum\":\"a\""], 1)[0];
            if (type == typeof(PowerUpLevel))
                return new PowerUpLevel { PowerUp = (PowerUpType)random.Next(25), Level = random.Next(1, 6) };

            value ??= Activator.CreateInstance(type)!;
            var inner = type.GenericTypeArguments;
            // Makes up to three attempts. A list skips an item it already holds, since loading may
            // drop repeats, so it can end up shorter.
            for (var left = random.Next(4); left > 0; left--)
            {
                if (value is IDictionary map) map[Fill(inner[0])] = Fill(inner[1]);
                else if (value is IList list && Fill(inner[0]) is var item && !list.Contains(item)) list.Add(item);
            }
            if (value is CharacterStageData)
                Array.ForEach(type.GetProperties(), property => property.SetValue(value, Fill(property.PropertyType)));
            return value;
        }
    }
}
