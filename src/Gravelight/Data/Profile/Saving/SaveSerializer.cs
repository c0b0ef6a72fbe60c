/*
 * Turns a profile into a single JSON object whose members follow the order of
 * DefaultSaveData.properties. Serialize makes one instance per call, so the writer and the profile
 * are shared by the methods of that call alone. WriteProfile writes each name, then SerializeProp
 * chooses the shape of its value: a few keys have a form of their own, and the rest are read by
 * reflection and shaped by their runtime type. The helpers write straight to the shared writer, so
 * the order of calls is the order of the text.
 */
using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Gravelight.Data;

/// <summary>Writes a profile as one line of JSON. The checksum is stamped afterwards, by <see cref="SaveUtils"/>.</summary>
public sealed class SaveSerializer
{
    /// <summary>
    /// Only compared against while writing; the lists in it must stay as a new profile has them,
    /// since what they contain is left out of the text.
    /// </summary>
    static readonly PlayerOptionsData Defaults = new();

    readonly JsonWriter _writer;
    readonly PlayerOptionsData _pod;

    SaveSerializer(JsonWriter writer, PlayerOptionsData profile) => (_writer, _pod) = (writer, profile);

    public static string Serialize(PlayerOptionsData profile)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        // The writer's default formatting puts no blanks between tokens. SaveUtils finds the
        // checksum entry by a pattern without blanks, so indented output would never be stamped. A
        // StringWriter still gives its text after the writer has closed it.
        using (var writer = new JsonTextWriter(text)) new SaveSerializer(writer, profile).WriteProfile();
        return text.ToString();
    }

    void WriteProfile()
    {
        _writer.WriteStartObject();
        foreach (var key in DefaultSaveData.properties)
        {
            _writer.WritePropertyName(key);
            SerializeProp(key);
        }
        _writer.WriteEndObject();
    }

    /// <summary>
    /// Each case must write exactly one complete value, because the caller has already written the
    /// name.
    /// </summary>
    void SerializeProp(string key)
    {
        switch (key)
        {
            // Reading starts from a new profile, which has these characters already.
            case nameof(_pod.BoughtCharacters): SerializeEnumArray(_pod.BoughtCharacters, Defaults.BoughtCharacters); break;
            case nameof(_pod.UnlockedCharacters): SerializeEnumArray(_pod.UnlockedCharacters, Defaults.UnlockedCharacters); break;
            case nameof(_pod.BoughtPowerups):
                // A rank is stored by repetition: a power-up at level 3 appears three times in the
                // array, and one at level 0 not at all.
                SerializeEnumArray(_pod.BoughtPowerups.SelectMany(bought => Enumerable.Repeat(bought.PowerUp, bought.Level)));
                break;
            // These are stored as numbers, unlike the other enum lists, which are stored by name.
            case nameof(_pod.UnlockedArcanas): SerializeEnumValArray(_pod.UnlockedArcanas); break;
            case nameof(_pod.StageCompletionLog): SerializeObjectEnumEnumArray(_pod.StageCompletionLog); break;
            case nameof(_pod.CharacterStageData): SerializeCharacterStageData(); break;
            case nameof(_pod.MusicSelectionPerStage):
                _writer.WriteStartObject();
                _writer.WriteEndObject();
                break;
            // The value under this key comes from ChoseFlashingVFX, not from the property that
            // gives the key its name.
            case nameof(_pod.FlashingVFXEnabled): _writer.WriteValue(_pod.ChoseFlashingVFX); break;
            case DefaultSaveData.EggData: SerializeEggData(); break;
            default: SerializeValue(DefaultSaveData.PropertyByKey[key].GetValue(_pod)!); break;
        }
    }

    void SerializeValue(object value)
    {
        // Strings and dictionaries are enumerable too, so they must be matched before the list
        // case, which would write a string letter by letter.
        switch (value)
        {
            case Enum or string: _writer.WriteValue(value.ToString()); break;
            case IDictionary counts: SerializeObjectEnumInt(counts); break;
            case IEnumerable list: SerializeEnumArray(list); break;
            default: _writer.WriteValue(value); break;
        }
    }

    void SerializeEnumArray(IEnumerable list, IList? exclude = null)
    {
        _writer.WriteStartArray();
        foreach (var member in list)
        {
            // Without an exclude list the comparison is null != true, which holds, so every member
            // is written.
            if (exclude?.Contains(member) != true) _writer.WriteValue(member.ToString());
        }
        _writer.WriteEndArray();
    }

    void SerializeEnumValArray<T>(IEnumerable<T> list) where T : struct, Enum
    {
        _writer.WriteStartArray();
        foreach (var member in list) _writer.WriteValue(Convert.ToInt32(member, CultureInfo.InvariantCulture));
        _writer.WriteEndArray();
    }

    /// <summary>
    /// Taking an IDictionary matters: its enumerator yields DictionaryEntry, while a Dictionary
    /// walked as a plain IEnumerable yields KeyValuePair, and the cast in the loop would fail.
    /// </summary>
    void SerializeObjectEnumInt(IDictionary map)
    {
        _writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            _writer.WritePropertyName(entry.Key.ToString()!);
            _writer.WriteValue(entry.Value);
        }
        _writer.WriteEndObject();
    }

    void SerializeObjectEnumEnumArray(IDictionary map)
    {
        _writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            _writer.WritePropertyName(entry.Key.ToString()!);
            SerializeEnumArray((IEnumerable)entry.Value!);
        }
        _writer.WriteEndObject();
    }

    void SerializeCharacterStageData()
    {
        _writer.WriteStartObject();
        foreach (var (character, records) in _pod.CharacterStageData)
        {
            _writer.WritePropertyName(character.ToString());
            _writer.WriteStartArray();
            foreach (var record in records) SerializeStageRecord(record);
            _writer.WriteEndArray();
        }
        _writer.WriteEndObject();
    }

    /// <summary>
    /// The names are literals, so renaming a member of the record leaves the saved form as it is.
    /// </summary>
    void SerializeStageRecord(CharacterStageData record)
    {
        _writer.WriteStartObject();
        WriteProperty("complete", record.complete);
        WriteProperty("hyper", record.hyper);
        WriteProperty("hurry", record.hurry);
        WriteProperty("inverse", record.inverse);
        WriteProperty("survivedMinutes", record.survivedMinutes);
        WriteProperty("startedRun", record.startedRun);
        WriteProperty("type", record.type.ToString());
        _writer.WriteEndObject();
    }

    /// <summary>Each character's egg stats and count, then the sum of the counts written.</summary>
    void SerializeEggData()
    {
        _writer.WriteStartObject();
        var total = 0;
        foreach (var (character, stats) in _pod.CharacterEggInfo)
        {
            // The stats decide who is written: a character with stats but no count gets 0, and one
            // with only a count is left out of the sum as well. Counts of 3 and 2 give a final
            // total of 5.
            var count = _pod.CharacterEggCount.GetValueOrDefault(character);
            _writer.WritePropertyName(character.ToString());
            _writer.WriteStartObject();
            foreach (var (stat, value) in stats) WriteProperty(stat, value);
            WriteProperty("total", count);
            _writer.WriteEndObject();
            total += count;
        }
        WriteProperty("total", total);
        _writer.WriteEndObject();
    }

    /// <summary>
    /// The writer picks the JSON form from the value's runtime type, so only simple values fit
    /// here, not lists or objects.
    /// </summary>
    void WriteProperty(string name, object value)
    {
        _writer.WritePropertyName(name);
        _writer.WriteValue(value);
    }
}
