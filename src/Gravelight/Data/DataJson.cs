using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Gravelight.Data;

/// <summary>Converts between document entries and records. Key case is ignored and fractions round into integers;
/// an enum is its member's exact name or its number.</summary>
public static class DataJson
{
    static readonly JsonSerializer Serializer = new()
    {
        ContractResolver = new NullKeepsDefault(),
        Converters = { new ExactEnumConverter() },
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    public static T ToRecord<T>(this JToken entry) =>
        entry.ToObject<T>(Serializer) ?? throw new JsonSerializationException($"{entry.Path} holds no {typeof(T).Name}.");

    public static JObject FromRecord(object record) => JObject.FromObject(record, Serializer);

    /// <summary>
    /// Converts a new record of each kind that a run converts to an entry and back. The library writes and compiles the
    /// code that reads and sets each kind's fields at its first conversion; done on a worker ahead of the run, the run's
    /// set-up waits for none of it.
    /// </summary>
    public static void ReadyConversions()
    {
        Type[] kinds = [typeof(ModifierStats), typeof(Skin), typeof(CharacterData), typeof(WeaponData), typeof(LimitBreakData),
            typeof(StageData)];
        foreach (var kind in kinds) FromRecord(Activator.CreateInstance(kind)!).ToObject(kind, Serializer);
    }

    /// <summary>The type that a key of an entry is read into, as the conversion matches it; null for a key it ignores.</summary>
    public static Type? FieldType(Type record, string key) =>
        Serializer.ContractResolver.ResolveContract(record) is JsonObjectContract contract
            ? contract.Properties.GetClosestMatchProperty(key)?.PropertyType
            : null;

    /// <summary>Takes a name only as the member spells it, so that "test" and "TEST" stay two members.</summary>
    sealed class ExactEnumConverter : StringEnumConverter
    {
        static readonly ConcurrentDictionary<Type, HashSet<string>> Names = new();

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
            if (reader.TokenType != JsonToken.String || reader.Value is not string { Length: > 0 } name)
                return base.ReadJson(reader, objectType, existingValue, serializer);
            if (!Names.GetOrAdd(type, enumType => [.. Enum.GetNames(enumType)]).Contains(name))
                throw new JsonSerializationException($"'{name}' is no {type.Name}.");
            return Enum.Parse(type, name);
        }
    }

    /// <summary>A JSON null empties an optional number or enum, and leaves anything else at its default.</summary>
    sealed class NullKeepsDefault : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (Nullable.GetUnderlyingType(property.PropertyType!) is null) property.NullValueHandling = NullValueHandling.Ignore;
            return property;
        }
    }
}
