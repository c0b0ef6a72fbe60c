using System.Text;
using Newtonsoft.Json;

namespace Gravelight.Engine;

/// <summary>A few settings that are needed before any profile is loaded, kept in a file of their own.</summary>
public static class Preferences
{
    /// <summary>Far beyond the few numbers that the file holds.</summary>
    const int LargestBytes = 64 << 10;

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
            SmallFiles.Replace(FilePath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Values)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {e.Message}");
        }
    }

    /// <summary>Whatever the file holds, or whatever stands in its place, the game starts: at worst with the defaults.</summary>
    static Dictionary<string, int> Read()
    {
        try
        {
            return SmallFiles.Read(FilePath, LargestBytes) is { } bytes
                ? JsonConvert.DeserializeObject<Dictionary<string, int>>(Encoding.UTF8.GetString(bytes)) ?? []
                : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException
            or OverflowException or ArgumentException)
        {
            Log.Error($"The preferences could not be read, so the defaults apply: {e.Message}");
            return [];
        }
    }

    [ProcessReset]
    static void Reset() => _values = null;
}
