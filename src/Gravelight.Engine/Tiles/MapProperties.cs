using Newtonsoft.Json.Linq;

namespace Gravelight.Engine;

/// <summary>The custom properties of a tile or a map object. A missing one reads as null; numbers convert freely.</summary>
public sealed class MapProperties
{
    readonly Dictionary<string, JToken?> _values = [];

    internal MapProperties(JToken? list)
    {
        // A copy of each value, not the value itself, which holds on to the whole of the document it was read from.
        foreach (var property in list ?? new JArray()) _values[property.Value<string>("name") ?? ""] = property["value"]?.DeepClone();
    }

    public int Count => _values.Count;

    public float? Float(string name) => (float?)_values.GetValueOrDefault(name);

    public int? Int(string name) => (int?)_values.GetValueOrDefault(name);

    public string? Text(string name) => (string?)_values.GetValueOrDefault(name);

    public bool IsTrue(string name) => (bool?)_values.GetValueOrDefault(name) == true;
}
