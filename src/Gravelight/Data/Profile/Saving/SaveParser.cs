/*
 * Reads JSON text in a single forward pass and fills a new PlayerOptionsData with what it finds.
 * ParseProfile finds each key, and ParseProp moves to its value and picks the method that reads
 * it. They all share one reader and keep one rule: a method starts on the first token of its value
 * and ends on the last. Elements and Properties uphold that rule for arrays and objects, so a new
 * value reader should be built on them.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Gravelight.Data;

/// <summary>Reads a save file's text over a new profile, leniently: keys may be missing, unknown or in any order.</summary>
public sealed class SaveParser
{
    /// <summary>
    /// Keys absent from the text keep the defaults set here. Lists are added to, not replaced, so
    /// default entries such as the first unlocked characters stay even if the file omits them.
    /// </summary>
    readonly PlayerOptionsData _pod = new();
    readonly JsonReader _reader;

    SaveParser(JsonReader reader) => _reader = reader;

    /// <exception cref="JsonException">The text is not well-formed, or a value is not of its key's kind.</exception>
    public static PlayerOptionsData Parse(string text)
    {
        // Otherwise the reader would turn text that looks like an ISO date into a DateTime, and
        // saveDate would not come back as it was written.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            return new SaveParser(reader).ParseProfile();
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            // Callers thus have one exception type to catch, and the path names the offending
            // value. A count of 3000000000, for instance, overflows an int and ends up here.
            throw new JsonException($"{reader.Path}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Every name met is read as a key, at whatever depth: a text whose top value is not an object gives the record as a new
    /// profile has it, and the checksum refuses the file.
    /// </summary>
    PlayerOptionsData ParseProfile()
    {
        while (_reader.Read())
        {
            if (_reader.TokenType == JsonToken.PropertyName) ParseProp((string)_reader.Value!);
        }
        return IsCutOff() ? throw new JsonException("The text is cut off.") : _pod;
    }

    /// <summary>
    /// Read can return false at the end of unfinished text instead of throwing. Depth is still 0 on
    /// the outermost opening token, so a lone "{" is caught by the token test, while {"Coins":1 is
    /// caught by its depth of 1.
    /// </summary>
    bool IsCutOff() =>
        _reader.Depth > 0 || _reader.TokenType is JsonToken.StartObject or JsonToken.StartArray or JsonToken.PropertyName;

    void ParseProp(string key)
    {
        // EggData needs its own test because it is a valid key with no property behind it.
        if (key != DefaultSaveData.EggData && !DefaultSaveData.PropertyByKey.ContainsKey(key))
        {
            Log.Warning($"[SaveParser] -> Could not find parser for: {key}. "
                + "Please add it to DefaultSaveData, SaveParser and SaveSerializer");
            // The reader is left on the name, so ParseProfile goes on into the unknown value:
            // {"Extra":{"Coins":5}} still sets Coins to 5.
            return;
        }

        Next();
        switch (key)
        {
            // A known key whose value is passed over without a warning, so the map stays empty
            // after loading.
            case nameof(_pod.MusicSelectionPerStage): _reader.Skip(); break;
            case nameof(_pod.UnlockedPowerUpRanks): ParseEnumArray(_pod.UnlockedPowerUpRanks, allowDuplicate: true); break;
            case nameof(_pod.BoughtPowerups): ParseBoughtPowerups(); break;
            case nameof(_pod.UnlockedArcanas): ParseArcanas(); break;
            case nameof(_pod.StageCompletionLog): ParseObjectEnumEnumArray(_pod.StageCompletionLog); break;
            case nameof(_pod.CharacterStageData): ParseCharacterStageData(); break;
            case DefaultSaveData.EggData: ParseEggData(); break;
            default: ParsePlainProp(key); break;
        }
    }

    void ParsePlainProp(string key)
    {
        var property = DefaultSaveData.PropertyByKey[key];
        // The type of the default value picks the reader, so defaults must not be null. A list
        // here must hold enums and a dictionary must map enums to ints; a property of another
        // shape needs its own case in ParseProp.
        switch (property.GetValue(_pod))
        {
            case IList list: ParseEnumArray(list); break;
            case IDictionary counts: ParseObjectEnumInt(counts); break;
            case Enum: property.SetValue(_pod, ParseEnum(property.PropertyType)); break;
            case string: property.SetValue(_pod, ParseString()); break;
            case bool: property.SetValue(_pod, ParseBool()); break;
            case int: property.SetValue(_pod, ParseInt()); break;
            default: property.SetValue(_pod, ParseFloat()); break;
        }
    }

    void ParseBoughtPowerups()
    {
        // The file names a power-up once for each rank bought, so ["A","A","B"] becomes A at level
        // 2 and B at level 1.
        var ranks = new List<PowerUpType>();
        ParseEnumArray(ranks, allowDuplicate: true);
        foreach (var (type, level) in ranks.CountBy(type => type))
            _pod.BoughtPowerups.Add(new PowerUpLevel { PowerUp = type, Level = level });
    }

    void ParseArcanas()
    {
        foreach (var token in Elements())
        {
            // Arcanas are stored as numbers, not names. Other tokens are ignored, and a number
            // without a named member is kept as it is.
            if (token == JsonToken.Integer) _pod.UnlockedArcanas.AddIfAbsent((ArcanaType)ParseInt());
        }
    }

    void ParseObjectEnumEnumArray<TKey, TValue>(Dictionary<TKey, List<TValue>> map, bool allowDuplicate = false)
        where TKey : struct, Enum
    {
        foreach (var name in Properties()) ParseEnumArray(map.GetOrCreate((TKey)MemberNamed(typeof(TKey), name)), allowDuplicate);
    }

    void ParseCharacterStageData()
    {
        foreach (var name in Properties())
        {
            // The reader is still on the value, which Properties then skips. An unknown
            // character's records are dropped here, not filed under the first member.
            if (!EnumNames.TryParse(name, out CharacterType character)) continue;
            var records = _pod.CharacterStageData.GetOrCreate(character);
            foreach (var token in Elements())
            {
                if (token == JsonToken.StartObject) records.Add(ParseStageRecord());
            }
        }
    }

    CharacterStageData ParseStageRecord()
    {
        var record = new CharacterStageData();
        foreach (var name in Properties())
        {
            switch (name)
            {
                case "complete": record.complete = ParseInt(); break;
                case "hyper": record.hyper = ParseBool(); break;
                case "hurry": record.hurry = ParseBool(); break;
                case "inverse": record.inverse = ParseBool(); break;
                case "survivedMinutes": record.survivedMinutes = ParseInt(); break;
                case "startedRun": record.startedRun = ParseInt(); break;
                case "type": record.type = (StageType)ParseEnum(typeof(StageType)); break;
            }
        }
        return record;
    }

    /// <summary>
    /// In {"total":3,"ZIVIRUD":{"total":3,"skip":0.5}} the outer total goes to TotalEggCount, the
    /// inner one to CharacterEggCount, and 0.5 is stored under "skips". The overall total is taken
    /// as written, not summed.
    /// </summary>
    void ParseEggData()
    {
        foreach (var name in Properties())
        {
            if (name == "total") _pod.TotalEggCount = ParseInt();
            else ParseCharacterEggData(CharacterNamed(name));
        }
    }

    void ParseCharacterEggData(CharacterType character)
    {
        var stats = _pod.CharacterEggInfo.GetOrCreate(character);
        foreach (var name in Properties())
        {
            if (name == "total") _pod.CharacterEggCount.TryAdd(character, ParseInt());
            else stats.TryAdd(name is "skip" or "reroll" or "revival" ? name + "s" : name, ParseFloat());
        }
    }

    void ParseEnumArray(IList list, bool allowDuplicate = false)
    {
        foreach (var token in Elements())
        {
            if (token != JsonToken.String) continue;
            // The list comes untyped so that one method serves every enum; its generic argument
            // tells which enum to read.
            var member = ParseEnum(list.GetType().GenericTypeArguments[0]);
            if (allowDuplicate || !list.Contains(member)) list.Add(member);
        }
    }

    void ParseObjectEnumInt(IDictionary counts)
    {
        foreach (var name in Properties())
        {
            var member = MemberNamed(counts.GetType().GenericTypeArguments[0], name);
            // The first count wins. Unknown names share the first member, so with two of them the
            // second count is skipped unread.
            if (!counts.Contains(member)) counts.Add(member, ParseInt());
        }
    }

    /// <summary>
    /// An unknown name is tolerated, but a number or null in place of a name throws and fails the
    /// whole load.
    /// </summary>
    object ParseEnum(Type type) => MemberNamed(type, _reader.Value as string ?? throw new FormatException("A name is expected."));
    string ParseString() => Convert.ToString(Scalar(), CultureInfo.InvariantCulture) ?? "";
    bool ParseBool() => Convert.ToBoolean(NumberOrFlag(), CultureInfo.InvariantCulture);
    /// <summary>
    /// Fractions round to the nearest whole number, halves to the even one: 2.5 gives 2 and 3.5
    /// gives 4. A null gives 0, and false in ParseBool.
    /// </summary>
    int ParseInt() => Convert.ToInt32(NumberOrFlag(), CultureInfo.InvariantCulture);
    float ParseFloat() => Convert.ToSingle(NumberOrFlag(), CultureInfo.InvariantCulture);

    /// <summary>
    /// The reader's Value is null on an opening token, so without this check an array or object
    /// would quietly convert to 0, false or empty text.
    /// </summary>
    object? Scalar() => _reader.TokenType is JsonToken.StartArray or JsonToken.StartObject
        ? throw new FormatException("A single value is expected.")
        : _reader.Value;

    /// <summary>A number or a flag written as text reads as what the text holds: "1" is a true flag, "2.5" a number.</summary>
    object? NumberOrFlag() => Scalar() is string text ? FromText(text) : _reader.Value;

    /// <summary>
    /// Text that is neither a flag nor a number is returned unchanged, so that the conversion in
    /// the caller throws. The invariant culture keeps "2.5" from depending on the player's locale.
    /// </summary>
    static object FromText(string text) =>
        bool.TryParse(text, out var flag) ? flag
        : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : text;

    // A name from another version of the game reads as the first member, so that the rest of the profile still loads.
    static object MemberNamed(Type type, string name) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : Enum.ToObject(type, 0);

    static CharacterType CharacterNamed(string name) => (CharacterType)MemberNamed(typeof(CharacterType), name);

    /// <summary>Stands on each element of the current array in turn, skipping whatever the caller leaves unread.</summary>
    IEnumerable<JsonToken> Elements()
    {
        if (!Opens(JsonToken.StartArray)) yield break;
        while (Next() != JsonToken.EndArray)
        {
            yield return _reader.TokenType;
            // Runs when the caller asks for the next element. Skip passes over an array or object
            // still on its opening token and does nothing on a single value or a closing token.
            // The caller must therefore leave an element untouched or read it to its end, and must
            // not break out of the loop early.
            _reader.Skip();
        }
    }

    /// <summary>Stands on each value of the current object in turn and gives its name.</summary>
    IEnumerable<string> Properties()
    {
        if (!Opens(JsonToken.StartObject)) yield break;
        while (Next() != JsonToken.EndObject)
        {
            // Taken before Next, which replaces the reader's Value with that of the property.
            var name = (string)_reader.Value!;
            Next();
            yield return name;
            _reader.Skip();
        }
    }

    /// <summary>
    /// A value of another kind, null included, is passed over and yields nothing, so the defaults
    /// stay and the load goes on.
    /// </summary>
    bool Opens(JsonToken start)
    {
        if (_reader.TokenType == start) return true;
        _reader.Skip();
        return false;
    }

    /// <summary>
    /// Throwing at the end of the text also ends the loops in Elements and Properties, which would
    /// otherwise wait forever for a closing token.
    /// </summary>
    JsonToken Next() => _reader.Read() ? _reader.TokenType : throw new JsonException("The text is cut off.");
}
