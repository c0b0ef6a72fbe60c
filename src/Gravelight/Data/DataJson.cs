using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Gravelight.Data;

/// <summary>Converts between document entries and records. Key case is ignored and fractions round into integers.</summary>
public static class DataJson
{
    static readonly JsonSerializer Serializer = new()
    {
        ContractResolver = new NullKeepsDefault(),
        Converters = { new StringEnumConverter() },
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    public static T ToRecord<T>(this JToken entry) =>
        entry.ToObject<T>(Serializer) ?? throw new JsonSerializationException($"{entry.Path} holds no {typeof(T).Name}.");

    public static JObject FromRecord(object record) => JObject.FromObject(record, Serializer);

    /// <summary>The type that a key of an entry is read into, as the conversion matches it; null for a key it ignores.</summary>
    public static Type? FieldType(Type record, string key) =>
        Serializer.ContractResolver.ResolveContract(record) is JsonObjectContract contract
            ? contract.Properties.GetClosestMatchProperty(key)?.PropertyType
            : null;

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
