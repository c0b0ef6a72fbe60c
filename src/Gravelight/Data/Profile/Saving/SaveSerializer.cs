using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Gravelight.Data;

/// <summary>Writes a profile as one line of JSON. The checksum is stamped afterwards, by <see cref="SaveUtils"/>.</summary>
public sealed class SaveSerializer
{
    static readonly PlayerOptionsData Defaults = new();

    readonly JsonWriter _writer;
    readonly PlayerOptionsData _pod;

    SaveSerializer(JsonWriter writer, PlayerOptionsData profile) => (_writer, _pod) = (writer, profile);

    public static string Serialize(PlayerOptionsData profile)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text)) new SaveSerializer(writer, profile).WriteProfile();
        return text.ToString();
    }

    void WriteProfile()
    {
        _writer.WriteStartObject();
        foreach (var key in DefaultSaveData.properties) WriteProperty(key, SavedValue(key));
        _writer.WriteEndObject();
    }

    object SavedValue(string key) => key switch
    {
        // Reading starts from a new profile, which has these characters already.
        nameof(_pod.BoughtCharacters) => _pod.BoughtCharacters.Where(c => !Defaults.BoughtCharacters.Contains(c)),
        nameof(_pod.UnlockedCharacters) => _pod.UnlockedCharacters.Where(c => !Defaults.UnlockedCharacters.Contains(c)),
        nameof(_pod.BoughtPowerups) => _pod.BoughtPowerups.SelectMany(bought => Enumerable.Repeat(bought.PowerUp, bought.Level)),
        nameof(_pod.UnlockedArcanas) => _pod.UnlockedArcanas.Select(arcana => (int)arcana),
        nameof(_pod.MusicSelectionPerStage) => Defaults.MusicSelectionPerStage,
        nameof(_pod.FlashingVFXEnabled) => _pod.ChoseFlashingVFX,
        DefaultSaveData.EggData => EggData(),
        _ => DefaultSaveData.PropertyByKey[key].GetValue(_pod)!,
    };

    Dictionary<string, object> EggData()
    {
        var eggs = new Dictionary<string, object>();
        var total = 0;
        foreach (var (character, stats) in _pod.CharacterEggInfo)
        {
            var count = _pod.CharacterEggCount.GetValueOrDefault(character);
            var entry = stats.ToDictionary(stat => stat.Key, object (stat) => stat.Value);
            entry["total"] = count;
            eggs[character.ToString()] = entry;
            total += count;
        }
        eggs["total"] = total;
        return eggs;
    }

    void WriteProperty(string name, object value)
    {
        _writer.WritePropertyName(name);
        Write(value);
    }

    void Write(object value)
    {
        switch (value)
        {
            case Enum or string:
                _writer.WriteValue(value.ToString());
                break;
            case IDictionary map:
                _writer.WriteStartObject();
                foreach (DictionaryEntry entry in map) WriteProperty(entry.Key.ToString()!, entry.Value!);
                _writer.WriteEndObject();
                break;
            case IEnumerable list:
                _writer.WriteStartArray();
                foreach (var item in list) Write(item);
                _writer.WriteEndArray();
                break;
            case CharacterStageData record:
                WriteStageRecord(record);
                break;
            default:
                _writer.WriteValue(value);
                break;
        }
    }

    void WriteStageRecord(CharacterStageData record)
    {
        _writer.WriteStartObject();
        WriteProperty("complete", record.complete);
        WriteProperty("hyper", record.hyper);
        WriteProperty("hurry", record.hurry);
        WriteProperty("inverse", record.inverse);
        WriteProperty("survivedMinutes", record.survivedMinutes);
        WriteProperty("startedRun", record.startedRun);
        WriteProperty("type", record.type);
        _writer.WriteEndObject();
    }
}
