/*
 * Collects marked static methods by reflection into a table, then looks them up by name and
 * invokes them with arguments converted from text. Registration must come first: until then the
 * table is empty and each call only logs a warning.
 */
using System.Globalization;
using System.Reflection;

namespace Gravelight.Tools.CheatCommand;

/// <summary>Runs a developer's commands by name.</summary>
public static class CheatCommandsDatabase
{
    static Dictionary<string, MethodInfo> _methodInfoCache = [];

    /// <param name="commands">By default, those of the game.</param>
    public static void RegisterCommands(Dictionary<string, MethodInfo>? commands = null) =>
        _methodInfoCache = commands ?? FindCommands(typeof(CheatAttribute).Assembly.GetTypes());

    /// <summary>
    /// Names ignore case, and when two methods share one, the later found replaces the earlier.
    /// </summary>
    public static Dictionary<string, MethodInfo> FindCommands(params IEnumerable<Type> types)
    {
        Dictionary<string, MethodInfo> commands = new(StringComparer.OrdinalIgnoreCase);
        foreach (var method in types.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static)))
            if (method.GetCustomAttribute<CheatAttribute>() is { } mark)
                commands[mark.Alias == "" ? method.Name : mark.Alias] = method;
        return commands;
    }

    /// <summary>Throws if an argument cannot be converted.</summary>
    public static void ExecuteCommand(string name, params string[] args)
    {
        if (!_methodInfoCache.TryGetValue(name, out var method))
        {
            Log.Warning($"DevConsole: Command `{name}` is not registered in the database.");
            return;
        }

        var parameters = method.GetParameters();
        // Counts must match exactly, so optional parameters need a value too. All arguments are
        // converted before the invocation, so a bad one throws before the command has run.
        if (parameters.Length == args.Length) method.Invoke(null, [.. args.Zip(parameters, ValueOf)]);
        else Log.Warning($"DevConsole: Command `{name}` requires {parameters.Length} args, while {args.Length} were provided.");
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. Enum parameters cannot be
    /// converted from text this way.
    /// </summary>
    static object ValueOf(string text, ParameterInfo parameter) =>
        Convert.ChangeType(text, parameter.ParameterType, CultureInfo.InvariantCulture);

    [ProcessReset]
    static void Reset() => _methodInfoCache = [];
}
