namespace Gravelight.Framework;

/// <summary>A dictionary that can be stored as two parallel lists, where a format has no tables.</summary>
public class EngineSerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keyData { get; set; } = [];
    public List<TValue> valueData { get; set; } = [];

    public void OnBeforeSerialize() => (keyData, valueData) = ([.. Keys], [.. Values]);

    /// <summary>A repeated key takes its last value; what the longer list has over is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData)) this[key] = value;
    }
}
