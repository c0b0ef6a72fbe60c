/*
 * Walks the raw JSON of the data documents beside the types that read it. ExamineDocument takes
 * each record, ExamineKeys descends through its objects and lists, and TypeOfKey finds by
 * reflection which type reads the next level down. A second pass, over weapons and characters,
 * compares how the same key is written from level to level. Raw tokens are needed for both, since
 * they keep unknown keys and the difference between 1 and 1.0.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Gravelight.Workbench;

/// <summary>No key is misspelt, which the loader would ignore, and no level delta rounds the value it is added to.</summary>
sealed class DataKeysRule : DataRule
{
    protected override void Examine()
    {
        ExamineDocument<WeaponType>(DataManagerSettings.WeaponDataJsonAsset, typeof(WeaponData), typeof(ModifierStats));
        ExamineDocument<CharacterType>(DataManagerSettings.CharacterDataJsonAsset, typeof(CharacterData), typeof(ModifierStats));
        ExamineDocument<PowerUpType>(DataManagerSettings.PowerUpDataJsonAsset, typeof(PowerUpData), typeof(ModifierStats));
        ExamineDocument<EnemyType>(DataManagerSettings.EnemyDataJsonAsset, typeof(EnemyData));
        ExamineDocument<ItemType>(DataManagerSettings.ItemDataJsonAsset, typeof(ItemData));
        ExamineDocument<StageType>(DataManagerSettings.StageDataJsonAsset, typeof(StageData));
        ExamineDocument<PropType>(DataManagerSettings.PropsDataJsonAsset, typeof(PropData));
        ExamineDocument<AchievementType>(DataManagerSettings.AchievementDataJsonAsset, typeof(AchievementData));
        ExamineDocument<ArcanaType>(DataManagerSettings.ArcanaDataJsonAsset, typeof(ArcanaData));
        ExamineDocument<HitVfxType>(DataManagerSettings.HitVfxDataJsonAsset, typeof(HitVfxData));
        ExamineDocument<BgmType>(DataManagerSettings.MusicDataJsonAsset, typeof(MusicData));
        ExamineDocument<WeaponType>(DataManagerSettings.LimitBreakDataJsonAsset, typeof(LimitBreakData));
        ExamineDocument<SecretType>(DataManagerSettings.SecretsDataJsonAsset, typeof(SecretData));

        foreach (var (_, levels) in Each(Data.AllWeaponData)) ExamineDeltas(levels);
        foreach (var (_, levels) in Each(Data.AllCharacters)) ExamineDeltas(levels);
    }

    void ExamineDocument<TKey>(string document, params Type[] readers) where TKey : struct, Enum
    {
        foreach (var record in Data.Settings.Read(document).SelectMany(piece => piece.Properties()))
        {
            At(EnumNames.Parse<TKey>(record.Name));
            ExamineKeys(record.Value, readers);
        }
    }

    /// <summary>
    /// A list hands its readers on to its elements, an object looks up its keys, and a plain value
    /// matches neither loop, which ends the descent.
    /// </summary>
    void ExamineKeys(JToken entry, params Type[] readers)
    {
        foreach (var element in entry as JArray ?? []) ExamineKeys(element, readers);
        foreach (var key in (entry as JObject)?.Properties() ?? [])
        {
            var type = readers.Select(reader => TypeOfKey(reader, key.Name)).FirstOrDefault(found => found is not null);
            Demand(type is not null, $"nothing reads {key.Path}");
            // An unknown key is reported once; what lies below it has no type to be compared with.
            if (type is not null) ExamineKeys(key.Value, type);
        }
    }

    /// <summary>
    /// Gives the type to look into next, or null if the reader has no such public member. Case is
    /// ignored. Arrays and lists give their element type and nullables what they wrap, so int[],
    /// List&lt;int&gt; and int? all give int. A list type must be generic, as its first type
    /// argument is taken.
    /// </summary>
    static Type? TypeOfKey(Type reader, string key)
    {
        const BindingFlags Keys = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        var type = reader.GetProperty(key, Keys)?.PropertyType ?? reader.GetField(key, Keys)?.FieldType;
        if (type is null || type.IsArray) return type?.GetElementType();
        return type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : Nullable.GetUnderlyingType(type) ?? type;
    }

    /// <summary>
    /// A name counts as fractional if any level, the first included, writes it with a decimal
    /// point. With area as 1, 0.1 and 1 over three levels, the last 1 is a fault, and the first is
    /// not, being the base value and no delta.
    /// </summary>
    void ExamineDeltas(JArray levels)
    {
        var keys = levels.Cast<JObject>().SelectMany(level => level.Properties()).ToList();
        var fractional = keys.Where(key => key.Value.Type == JTokenType.Float).Select(key => key.Name).ToHashSet();
        foreach (var key in keys.Where(key => key.Parent != levels[0] && key.Value.Type == JTokenType.Integer))
            Demand(!fractional.Contains(key.Name), $"{key.Path} needs a decimal point, or it rounds the sum");
    }
}
