using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Gravelight.Data;

/// <summary>How the levels of a record come together: each one alone, numbers added up, or each key replaced.</summary>
enum LevelMerge { None, Adds, Replaces }

/// <summary>
/// Refuses the numbers of the content that the game cannot play with: one that is not finite, an empty one where the
/// record holds a plain number, one beyond what its field can hold, and a size, a time or a count outside what the game
/// can use. Level entries are judged as the game will use them, merged with the levels before them.
/// </summary>
static class ContentNumbers
{
    /// <summary>
    /// The least and the largest value of each number that the game sizes, times or counts things by. Below the least it
    /// has no meaning in play; above the largest it makes objects or work for every unit it holds.
    /// </summary>
    static readonly Dictionary<string, (double Least, double Most)> Bounds = new(StringComparer.OrdinalIgnoreCase)
    {
        // Projectiles in one volley, of a weapon and added by a character. Each is a pooled sprite with a body that the
        // physics step tests against every enemy near it; the busiest volleys of the content hold a few dozen, and a
        // thousand already takes the whole frame. A volley of none fires nothing, and fewer than none is no volley at all.
        ["amount"] = (0, 1_000),
        // The size of a weapon's shots, times the character's area (itself at most 10). A shot's body is tested against
        // every wall tile under it, and a hundred times its size already covers the field many times over. A size below
        // nothing turns a shape inside out.
        ["area"] = (0, 100),
        // Milliseconds from one volley to the next, of which the character's cooldown leaves no less than a tenth. A wait
        // of no time or less is none at all: the cooldown has nothing to shorten, the weapon fires at every step, and what
        // lives for one interval (an aura, a mine) is gone as it comes.
        ["interval"] = (1, double.MaxValue),
        // Projectiles a weapon keeps made in its pool: made at once when the weapon is taken. A pool of none fires nothing.
        ["poolLimit"] = (0, 10_000),
        // Waves spawned at the very start of a stage; each one fills the field up to the minute's crowd. None waits for
        // the minute's first wave.
        ["startingSpawns"] = (0, 100),
        // Props standing at once: each is a sprite with a body, and the stage looks through all of them every frame.
        // None leaves the field bare.
        ["maxDestructibles"] = (0, 1_000),
        // Frames of an animation: a name is made and looked up for each of them when the record is read. None means the
        // figure has no such animation; fewer than none counts its frames backwards.
        ["walkingFrames"] = (0, 1_000),
        ["idleFrameCount"] = (0, 1_000),
        ["end"] = (0, 1_000),
    };

    /// <summary>Judges the levels of one record in order, each merged into those before it as the game merges them.</summary>
    /// <param name="levelName">What the game calls the entry at a position: a level, a minute or a rank.</param>
    /// <returns>Why the record cannot be used, as the end of a sentence that begins with its name, or null.</returns>
    public static string? FaultIn(JArray levels, Type record, LevelMerge merging, Func<JObject, int, string> levelName)
    {
        Func<JObject, JObject, JObject>? merge = merging switch
        {
            LevelMerge.Adds => DataHelper.UpgradeJsonData,
            LevelMerge.Replaces => DataHelper.UpgradeStageJsonData,
            _ => null,
        };
        JObject? held = null;
        for (var at = 0; at < levels.Count; at++)
        {
            if (levels[at] is not JObject entry) continue;
            if (merge is null || held is null) held = merge is null ? entry : (JObject)entry.DeepClone();
            else
            {
                if (merging == LevelMerge.Adds
                    && entry.Properties().FirstOrDefault(delta => AddsToNoNumber(held, delta)) is { } stray)
                    return $"at {levelName(entry, at)} adds to \"{stray.Name}\", which holds no number";
                try
                {
                    held = merge(held, entry);
                }
                catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
                {
                    return $"at {levelName(entry, at)} cannot be added to the levels before it";
                }
            }
            if (FaultIn(held, record, "") is { } fault) return $"at {levelName(entry, at)} {fault}";
        }
        return null;
    }

    /// <inheritdoc cref="FaultIn(JArray, Type, LevelMerge, Func{JObject, int, string})"/>
    public static string? FaultIn(JObject entry, Type record, string within)
    {
        foreach (var (key, value) in entry)
        {
            var field = within + key;
            if (value is not null && FaultIn(value, DataJson.FieldType(record, key), field) is { } fault) return fault;
        }
        return null;
    }

    static string? FaultIn(JToken value, Type? type, string field)
    {
        switch (value)
        {
            case JObject nested:
                return FaultIn(nested, type ?? typeof(object), field + ".");
            case JArray items:
                var itemType = type?.IsArray == true ? type.GetElementType() : type?.GetGenericArguments().FirstOrDefault();
                for (var i = 0; i < items.Count; i++)
                {
                    if (FaultIn(items[i], itemType, $"{field}[{i}]") is { } fault) return fault;
                }
                return null;
            case JValue { Type: JTokenType.Null } when type is not null && IsNumber(type) && !IsOptional(type):
                return $"has \"{field}\" empty, where a number belongs";
            case JValue { Type: JTokenType.Float or JTokenType.Integer } number:
                return FaultInNumber(number, type, field);
            default:
                return null;
        }
    }

    static string? FaultInNumber(JValue number, Type? type, string field)
    {
        var amount = number.Value is System.Numerics.BigInteger big ? (double)big : System.Convert.ToDouble(number.Value);
        var written = number.ToString(CultureInfo.InvariantCulture);
        if (double.IsNaN(amount)) return $"has \"{field}\" NaN, which is not a number";
        if (double.IsInfinity(amount) || !Holds(type, amount))
            return $"has \"{field}\" {(double.IsInfinity(amount) ? "beyond any number" : written)}, more than the field can hold";
        var name = field[(field.LastIndexOfAny(['.', ']']) + 1)..];
        if (!Bounds.TryGetValue(name, out var bounds)) return null;
        if (amount < bounds.Least) return $"has \"{field}\" {written}, less than the {bounds.Least:0} the game can use";
        return amount > bounds.Most ? $"has \"{field}\" {written}, more than the {bounds.Most:0} the game can hold" : null;
    }

    /// <summary>A number in a level is added to what the levels before it hold, which must then be a number too.</summary>
    static bool AddsToNoNumber(JObject held, JProperty delta) =>
        delta is { Name: not "level", Value.Type: JTokenType.Integer or JTokenType.Float }
        && held[delta.Name] is { Type: not (JTokenType.Integer or JTokenType.Float) } current
        && !(current.Type == JTokenType.String && double.TryParse((string?)current, CultureInfo.InvariantCulture, out _));

    /// <summary>Whether the field's own kind of number takes the value; a field that no record has takes any.</summary>
    static bool Holds(Type? type, double amount) => (Nullable.GetUnderlyingType(type ?? typeof(object)) ?? type) switch
    {
        { } t when t == typeof(int) => amount is >= int.MinValue and <= int.MaxValue,
        { } t when t == typeof(uint) => amount is >= uint.MinValue and <= uint.MaxValue,
        { } t when t == typeof(float) => Math.Abs(amount) <= float.MaxValue,
        _ => true,
    };

    static bool IsOptional(Type type) => Nullable.GetUnderlyingType(type) is not null;

    static bool IsNumber(Type type) => Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type) is
        TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double;
}
