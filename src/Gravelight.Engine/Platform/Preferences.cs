using Newtonsoft.Json;

namespace Gravelight.Engine;

/// <summary>A few settings that are needed before any profile is loaded, kept in a file of their own.</summary>
public static class Preferences
{
    static Dictionary<string, int>? _values;

    static string FilePath => Path.Combine(Host.Current.DataFolder, "preferences.json");

    static Dictionary<string, int> Values => _values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        try
        {
            Directory.CreateDirectory(Host.Current.DataFolder);
            File.WriteAllText(FilePath, JsonConvert.SerializeObject(Values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {e.Message}");
        }
    }

    static Dictionary<string, int> Read()
    {
        try
        {
            if (!File.Exists(FilePath)) return [];
            return JsonConvert.DeserializeObject<Dictionary<string, int>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"The preferences could not be read, so the defaults apply: {e.Message}");
            return [];
        }
    }

    [ProcessReset]
    static void Reset() => _values = null;
}
